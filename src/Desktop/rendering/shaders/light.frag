#version 330 core
// Light on the ground, at a share of its strength. The atlas holds it as white, as opaque as it is lit.
uniform sampler2D atlas;
uniform float share;
in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    result = vec4(texture(atlas, uv).rgb * tint.rgb * share, 0.0);
}
