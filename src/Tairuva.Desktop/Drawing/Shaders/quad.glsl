// Shadow blobs, sprites, particles and trails.
VARYING vec2 pictureAt;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

void main() {
#ifdef BLOB
    // Pulled towards the eye, so that uneven ground doesn't cut it.
    gl_Position = toClip * vec4(position + towardsEye(position) * 0.25, 1.0);
#else
    gl_Position = toClip * vec4(position, 1.0);
#endif
    pictureAt = uv;
    paint = vec4(mix(color.rgb, fog * color.a, saturate(fogAt(position))), color.a);
}
#else
uniform sampler2D picture;

void main() {
#ifdef BLOB
    float inside = saturate(1.25 - 1.25 * dot(pictureAt, pictureAt));
    result = paint * (inside * inside * (3.0 - 2.0 * inside));
#else
    vec4 color = texture(picture, pictureAt) * paint;
    result = finish(color.rgb, color.a);
#endif
}
#endif
