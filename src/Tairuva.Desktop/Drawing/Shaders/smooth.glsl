// Copies the picture to the window, blurring each sharp edge along its length. With PICTURE the interface, drawn on a
// sheet of its own, goes over it as its quads would have one after another.
VARYING vec2 at;

#ifdef VERTEX
void main() {
    vec2 corner = vec2(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0);
    gl_Position = vec4(corner, 0.0, 1.0);
    at = corner * 0.5 + 0.5;
}
#else
uniform sampler2D picture;
#ifdef PICTURE
uniform sampler2D sheet;

vec4 over(vec3 color) {
    vec4 top = texelFetch(sheet, ivec2(gl_FragCoord.xy), 0);
    return vec4(color * (1.0 - top.a) + top.rgb, 1.0);
}
#else
vec4 over(vec3 color) { return vec4(color, 1.0); }
#endif

float brightness(ivec2 offset) { return dot(texelFetch(picture, ivec2(gl_FragCoord.xy) + offset, 0).rg, vec2(0.4, 0.6)); }

void main() {
    float a = brightness(ivec2(-1, -1)), b = brightness(ivec2(1, -1)), c = brightness(ivec2(-1, 1)), d = brightness(ivec2(1, 1));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    vec2 size = abs(along);
    float steep = max(size.x, size.y);
    // Away from edges the picture is copied as it is, without the two blurred looks.
    if (steep <= 0.03) {
        result = over(texelFetch(picture, ivec2(gl_FragCoord.xy), 0).rgb);
        return;
    }
    // The steps of a nearly level or upright edge are long, so the blur reaches further there.
    float reach = 0.8 - 0.4 * min(size.x, size.y) / (steep + 1e-4);
    along *= saturate(steep * 10.0 - 0.3) / (steep + 1e-4) * reach * 0.5 * pixel;
    result = over((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5);
}
#endif
