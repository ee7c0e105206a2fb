#version 330 core
// Marks the pixels that a sprite covers, in the stencil buffer or in the silhouette.
uniform sampler2D atlas;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    if (texture(atlas, uv).a * tint.a < 0.5) discard;
    result = vec4(1.0);
}
