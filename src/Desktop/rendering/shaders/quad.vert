#version 330 core
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 atlasTexel;
layout(location = 2) in vec4 color;
layout(location = 3) in uint ink;
uniform vec2 viewCentre;
uniform vec2 viewSize;
uniform vec2 atlasSize;
out vec2 uv;
out vec4 tint;
flat out float solid;

const uint Solid = 1u;
const uint Glow = 2u;

void main()
{
    uv = atlasTexel / atlasSize;

    // Colours are premultiplied, so a quad without opacity adds its light and covers nothing.
    tint = vec4(color.rgb * color.a, (ink & Glow) != 0u ? 0.0 : color.a);
    solid = (ink & Solid) != 0u ? 1.0 : 0.0;
    gl_Position = vec4((position - viewCentre) * 2.0 / viewSize, 0.0, 1.0);
}
