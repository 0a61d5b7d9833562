// Models and scenery. Sun and sky are worked out for each vertex; shadow, lamps, fog and grading for each pixel.
// BYCORNER, for small triangles, leaves only the shadow to the pixels.
#if !defined(CASTER) && !defined(OUTLINE)
#define SURFACE
VARYING vec4 shaded; // colour out of the sun, and opacity
#if defined(SHADOWS) || !defined(BYCORNER)
VARYING
#endif
vec4 sunlit; // what the sun adds, and fog
#if defined(LIGHTS) && !defined(BYCORNER)
#define PIXELLIGHTS
#endif
#ifdef SHADOWS
VARYING vec3 shadowAt;
#endif
#if defined(PIXELLIGHTS) || defined(DISSOLVE)
VARYING vec3 worldAt;
#endif
#ifdef PIXELLIGHTS
VARYING vec3 albedo;
VARYING vec3 facing;
#endif
#ifdef PICTURE
VARYING vec2 pictureAt;
#endif
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndSway;
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 glowAndSkin;
uniform mat4 model;
uniform vec4 tint;
uniform vec4 emission; // and 1 for toon bands
uniform vec4 face;     // left, bottom and one over the size; for an outline, its width
#ifdef SKIN
uniform vec4 bones[144]; // three columns for each
#endif

vec2 wave(vec2 phase) {
    vec2 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

void main() {
    vec3 local = position, normal = normalAndSway.xyz;
#ifdef SKIN
    ivec2 bone = ivec2(glowAndSkin.yz * 255.0 + 0.5) * 3;
    mat3x4 pose = mat3x4(
        mix(bones[bone.x], bones[bone.y], glowAndSkin.w),
        mix(bones[bone.x + 1], bones[bone.y + 1], glowAndSkin.w),
        mix(bones[bone.x + 2], bones[bone.y + 2], glowAndSkin.w));
    local = vec4(local, 1.0) * pose;
    normal = vec4(normal, 0.0) * pose;
#endif
    // Shadows are cast and looked up at rest, since those of the scenery are kept from frame to frame.
    vec3 rest = (model * vec4(local, 1.0)).xyz;
#ifdef CASTER
    gl_Position = toShadow * vec4(rest, 1.0);
#else
    vec2 gust = wave(vec2(0.23, 0.57) * time + vec2(0.045, 0.21) * rest.x + vec2(0.03, 0.17) * (rest.z + rest.y));
    vec3 world = rest + vec3(gust.x + 0.35 * gust.y, 0.3 * gust.y, 0.5 * gust.x - 0.3 * gust.y) * (normalAndSway.w * wind);
    gl_Position = toClip * vec4(world, 1.0);
    normal = normalize(mat3(model) * normal + 1e-6);
#endif
#ifdef OUTLINE
    // Pushed back, so that it rims the whole model rather than each of its parts.
    gl_Position = toClip * vec4(world - towardsEye(world) * 0.3, 1.0);
    vec2 outward = (toClip * vec4(normal, 0.0)).xy / pixel;
    gl_Position.xy += normalize(outward + 1e-6) * pixel * face.x * gl_Position.w;
#endif
#ifdef SURFACE
    vec3 base = color.rgb * tint.rgb;
    float glow = max(glowAndSkin.x, tint.a < 0.0 ? 1.0 : 0.0);
    float toward = dot(normal, toSun);
    float direct = mix(saturate(toward * 1.15 + 0.08), step(0.15, toward), emission.w);
    float edge = 1.0 - saturate(dot(normal, towardsEye(world)));
    edge *= edge * edge * saturate(1.9 - 2.0 * abs(normal.y));
    vec3 fill = mix(bounce, ambient, normal.y * 0.5 + 0.5) * (0.93 + 0.1 * toward + 0.04 * normal.y);
    // Sunlight comes through leaves.
    fill += sun * (0.22 * normalAndSway.w * (1.0 - direct));
    vec3 grey = vec3(dot(base, vec3(0.4, 0.5, 0.2)));
    vec3 seen = mix(base, grey, pallor);
    vec3 outOfSun = seen * fill + rim * (seen + 0.45) * edge * (0.75 + 0.25 * toward);
    shaded = vec4(mix(outOfSun, base, glow) + emission.rgb, color.a * abs(tint.a));
    // Patches of shade drift over the land, as from clouds or a high canopy.
    vec2 beneath = world.xz - toSun.xz * world.y;
    vec2 drift = wave(beneath * 0.037 + beneath.yx * vec2(0.019, -0.023) + time * vec2(0.011, 0.007));
    vec2 patches = wave(beneath * vec2(0.071, 0.083) + drift.yx * 0.27);
    direct *= 1.0 - dapple * saturate((patches.x + patches.y + drift.x + drift.y) * 0.7 - 0.1);
    sunlit = vec4(seen * sun * (direct * (1.0 - glow)), fogAt(world));
#ifdef SHADOWS
    shadowAt = (toShadow * vec4(rest + (normal * 1.3 + toSun * 0.8) * shadowTexel, 1.0)).xyz * 0.5 + 0.5;
#endif
#if defined(PIXELLIGHTS) || defined(DISSOLVE)
    worldAt = world;
#endif
    // Greyer than it is, or firelight on grass would look green.
    vec3 underLamps = mix(base, grey, 0.5) * (1.0 - glow);
#if defined(PIXELLIGHTS)
    albedo = underLamps;
    facing = normal;
#elif defined(LIGHTS)
    shaded.rgb += underLamps * lamplight(world, normal);
#endif
#ifdef BYCORNER
    vec2 onScreen = gl_Position.xy / max(gl_Position.w, 0.01);
    float haze = saturate(sunlit.w);
#ifdef SHADOWS
    sunlit.rgb = graded(sunlit.rgb * ((1.0 - haze) * shaded.a), 0.0, onScreen);
#else
    shaded.rgb += sunlit.rgb;
#endif
    shaded.rgb = graded(mix(shaded.rgb, fog, haze) * shaded.a, shaded.a, onScreen);
#endif
#ifdef PICTURE
    pictureAt = (position.xy - face.xy) * face.zw;
    pictureAt.y = 1.0 - pictureAt.y;
#endif
#endif
}
#else
uniform sampler2D picture;
uniform vec4 outline;

void main() {
#ifdef OUTLINE
    result = finish(outline.rgb * outline.a, outline.a);
#endif
#ifdef SURFACE
#ifdef DISSOLVE
    // How far within the opening this point lies. It fades out over the first stretch inside, so that the opening
    // has soft edges wherever they fall: round it, in front of him, under his feet and at the height of his hips.
    float depth = dot(worldAt - eye, forward);
    float inside = min(1.0 - length(gl_FragCoord.xy - holeCentre) * holeScale, (holeDepth - depth) * 0.6);
    // What lies lower on the screen than his feet hides nothing of him, and stays whole.
    inside = min(inside, (gl_FragCoord.y - holeSill) * holeScale * 3.0);
    inside = min(max(inside, 0.5 - depth * 0.25), worldAt.y - holeFloor);
    float kept = 1.0 - smoothstep(0.0, 0.45, inside);
    if (kept < 0.01)
        discard;
#endif
#ifdef SHADOWS
    vec3 color = shaded.rgb + sunlit.rgb * sunlight(shadowAt);
#elif defined(BYCORNER)
    vec3 color = shaded.rgb;
#else
    vec3 color = shaded.rgb + sunlit.rgb;
#endif
#ifdef PIXELLIGHTS
    color += albedo * lamplight(worldAt, facing);
#endif
#ifdef PICTURE
    vec4 painted = texture(picture, pictureAt);
    color *= painted.rgb + (1.0 - painted.a);
#endif
#ifdef BYCORNER
    result = vec4(color, shaded.a);
#else
    result = finish(mix(color, fog, saturate(sunlit.w)) * shaded.a, shaded.a);
#endif
#ifdef DISSOLVE
    result *= kept;
#endif
#endif
}
#endif
