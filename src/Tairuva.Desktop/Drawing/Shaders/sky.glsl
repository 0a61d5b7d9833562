// One triangle behind everything: a gradient, the sun's glow, clouds and stars.
VARYING vec3 gaze;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 0.999999, 1.0);
    gaze = forward + right * corner.x + up * corner.y;
}
#else
uniform sampler2D picture;
uniform vec4 drift; // the time, by the clouds' steps

void main() {
    vec3 way = normalize(gaze);
    float height = saturate(way.y), low = 1.0 - height, lower = low * low * low * low;
    float near = saturate(dot(way, toSun)), halo = near * near * near * near;
    vec3 color = mix(sky, fog, lower) + sun * (halo * 0.22 + halo * halo * halo * halo * 0.4) * (1.0 - lower * lower);
    color += (sun + 0.4) * saturate((near - 0.9988) * 4000.0);

    vec2 overhead = way.xz / (height + 1.0) * 110.0, cell = floor(overhead);
    float luck = fract(dot(cell, cell.yx * 0.0371 + vec2(0.731, 0.193)) * fract(dot(cell, vec2(0.3183, 0.1271))));
    float twinkle = 0.6 + 0.8 * abs(fract(time * 0.3 + luck * 90.0) - 0.5);
    color += stars * step(0.975, luck) * saturate(1.0 - length(overhead - cell - 0.5) * 3.6) * twinkle * (1.0 - lower) * 1.6;

    vec4 noise = texture(picture, way.xz / (height + 0.22) * 0.3 + drift.x * vec2(0.0016, 0.0006));
    float thick = noise.b - (0.78 - 0.5 * clouds);
    vec3 cloud = mix(fog, ambient * 0.85 + sun * 0.9 + fog * 0.1, 0.75 - 0.55 * stars);
    cloud = mix(cloud, cloud * 0.6 + sky * 0.35, saturate(thick * 2.2 - 0.15));
    result = finish(mix(color, cloud, smoothstep(0.0, 0.1, thick) * saturate(height * 7.0 - 0.2) * 0.92), 1.0);
}
#endif
