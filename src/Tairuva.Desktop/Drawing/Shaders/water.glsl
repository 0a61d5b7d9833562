// A sheet of water: deeper colour away from the shore, drifting ripples, glints and lines of foam.
VARYING vec3 worldAt;
VARYING vec4 sheetAt; // from 0 to 1 across the sheet, and in metres

uniform vec4 water[4]; // shallow, deep, foam; flow, roundness and the shore map's reach

#ifdef VERTEX
uniform mat4 model;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    worldAt = (model * vec4(corner.x - 0.5, 0.0, corner.y - 0.5, 1.0)).xyz;
    sheetAt = vec4(corner, corner * vec2(length(model[0].xyz), length(model[2].xyz)) - water[3].xy * time);
    gl_Position = toClip * vec4(worldAt, 1.0);
}
#else
uniform sampler2D picture;
uniform sampler2D shores;

void main() {
    vec2 bed = texture(shores, sheetAt.xy).rg;
    vec2 slow = texture(picture, sheetAt.zw * 0.043 + time * vec2(0.007, 0.004)).rg - 0.5;
    vec2 quick = texture(picture, sheetAt.zw * vec2(0.075, 0.11) + slow * 0.06 - time * vec2(0.009, 0.012)).rg - 0.5;
#ifdef SHADOWS
    float lit = sunlight((toShadow * vec4(worldAt + vec3(quick.x, 0.0, quick.y) * 0.3, 1.0)).xyz * 0.5 + 0.5);
#else
    float lit = 1.0;
#endif
    vec3 light = min(ambient + sun * (0.2 + 0.6 * lit), 1.05);
#ifdef LIGHTS
    light += lamplight(worldAt, vec3(0.0, 1.0, 0.0));
#endif
    float deep = saturate(bed.r + slow.x * 0.18);
    vec4 body = mix(water[0], water[1], deep * (2.0 - deep));
    vec3 toEye = towardsEye(worldAt);
    float grazing = 1.0 - saturate(toEye.y + (slow.y + quick.y) * 0.16);
    grazing *= grazing * grazing * perspective;
    vec3 color = mix(body.rgb * light * (1.0 + 0.14 * quick.y), mix(sky, fog, grazing), grazing * 0.7);

    float crest = saturate(1.0 - abs(slow.x + quick.x) * 22.0) * saturate(quick.y * 5.0 + 0.25);
    float glint = saturate((quick.x - slow.y - 0.46) * 16.0) * lit;
    color += light * (crest * (0.1 + 0.1 * lit)) + sun * (glint * 0.55);

    float shore = bed.g * water[3].w + quick.x * 0.22;
    float lap = abs(fract(time * 0.17 + slow.y) - 0.5);
    float band = saturate(1.5 - abs(fract(shore * 1.25 + time * 0.2 + slow.x) - 0.5) * 16.0);
    float foam = max(saturate((0.13 + lap * 0.3 - shore) * 22.0), band * saturate(1.0 - shore * 0.7) * saturate(quick.y * 6.0 + 0.9) * 0.75);
    foam *= water[2].a;
    color = mix(color, water[2].rgb * light, foam);

    float alpha = mix(max(body.a, grazing), 1.0, max(foam, crest * 0.3));
    // The water clears over a diver, so that he is never lost from sight.
    float over = saturate((1.0 - length(gl_FragCoord.xy - holeCentre) * holeScale) * 1.6);
    alpha *= 1.0 - 0.8 * over * saturate((worldAt.y - holeFloor + 0.25) * 6.0) * step(0.5, holeDepth);
    alpha *= saturate((1.0 - length(sheetAt.xy * 2.0 - 1.0) * water[3].z) * 80.0);
    result = finish(mix(color, fog, saturate(fogAt(worldAt))) * alpha, alpha);
}
#endif
