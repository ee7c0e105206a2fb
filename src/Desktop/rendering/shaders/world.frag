#version 330 core
uniform sampler2D atlas;
in vec2 uv;
in vec4 tint;
flat in float solid;
out vec4 result;

void main()
{
    vec4 picture = texture(atlas, uv);
    result = mix(picture, picture.aaaa, solid) * tint;
}
