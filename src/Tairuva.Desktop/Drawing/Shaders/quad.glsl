// Shadow blobs, sprites, particles and trails.
VARYING vec2 pictureAt;
VARYING vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
uniform vec4 face; // x: how far to pull towards the eye, so that uneven ground doesn't cut a blob

void main() {
    gl_Position = toClip * vec4(position + towardsEye(position) * face.x, 1.0);
    pictureAt = uv;
    paint = vec4(mix(color.rgb, fog * color.a, saturate(fogAt(position))), color.a);
}
#else
uniform sampler2D picture;

void main() {
    vec4 color = texture(picture, pictureAt) * paint;
    result = finish(color.rgb, color.a);
}
#endif
