// What every shader knows about the frame. FrameBlock.cs fills it, in this order.
layout(std140) uniform Frame {
    mat4 toClip;
    mat4 toShadow;
    mat4 grading;
    vec3 eye;        float time;
    vec3 forward;    float wind;
    vec3 right;      float fogStart;     // right and up reach the edge of the view, one unit ahead
    vec3 up;         float fogScale;
    vec3 toSun;      float shadowTexel;  // in the world
    vec3 sun;        float shadowStep;   // in the map
    vec3 ambient;    float vignette;
    vec3 bounce;     float clouds;
    vec3 rim;        float stars;
    vec3 fog;        float perspective;  // 1, or 0 when orthographic
    vec3 sky;        float holeFloor;
    vec2 pixel;      vec2 holeCentre;    // a pixel in clip units; the peephole in pixels
    float holeScale; float holeDepth;
    float pallor; float dapple;
    float holeSill;                      // the peephole's lower edge, in pixels from the bottom
};

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// Grows past 1 beyond the fog's end, so that it can be interpolated across a triangle.
float fogAt(vec3 world) { return (dot(world - eye, forward) - fogStart) * fogScale; }

vec3 towardsEye(vec3 world) { return normalize(mix(-forward, eye - world, perspective)); }

// Grades a premultiplied colour and darkens the corners. Both commute with blending, so no pass of their own is needed.
vec3 graded(vec3 color, float alpha, vec2 fromMiddle) {
#ifdef GRADED
    float corner = saturate(dot(fromMiddle, fromMiddle) * 0.62 - 0.12);
    color = (grading * vec4(color, alpha)).rgb * (1.0 - vignette * corner);
#endif
    return color;
}

#ifdef LIGHTS
// A fixed count unrolls, which is several times faster without a graphics card. Unused lights are black.
#if defined(EIGHTLIGHTS)
const int lightCount = 8;
#elif defined(FOURLIGHTS)
const int lightCount = 4;
#else
const int lightCount = 2;
#endif
uniform vec4 lights[lightCount * 2]; // pairs: position and 1 / range squared; shine

vec3 lamplight(vec3 world, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lightCount; i++) {
        vec3 toLight = lights[i * 2].xyz - world;
        float squared = dot(toLight, toLight) + 0.001;
        float reach = saturate(1.0 - squared * lights[i * 2].w);
        float facing = saturate(dot(normal, toLight) * inversesqrt(squared) * 0.7 + 0.45);
        sum += lights[i * 2 + 1].rgb * (reach * reach * reach * facing);
    }
    return sum / (1.0 + 0.3 * max(sum.r, max(sum.g, sum.b))) * 1.35;
}
#endif

#ifdef FRAGMENT
out vec4 result;

vec4 finish(vec3 color, float alpha) { return vec4(graded(color, alpha, gl_FragCoord.xy * pixel - 1.0), alpha); }

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;

float sunlight(vec3 at) {
    at.z = min(at.z, 1.0);
#ifdef SOFT
    vec2 a = vec2(0.95, 0.4) * shadowStep, b = vec2(-0.4, 0.95) * shadowStep;
    float lit = 0.25 * (texture(shadowMap, at + vec3(a, 0.0)) + texture(shadowMap, at - vec3(a, 0.0))
        + texture(shadowMap, at + vec3(b, 0.0)) + texture(shadowMap, at - vec3(b, 0.0)));
#else
    float lit = texture(shadowMap, at);
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    return max(lit, saturate(max(fromMiddle.x, fromMiddle.y) * 25.0 - 11.5));
}
#endif
#endif
