#version 330 core
// Shrinks the world to a quarter and keeps only what is close to white or fiery yellow.
uniform sampler2D source;
uniform vec2 texel;
in vec2 uv;
out vec4 result;

const vec3 Luminance = vec3(0.30, 0.59, 0.11);
const float GlowStarts = 0.78;
const float GlowIsFull = 0.98;

vec3 bright(vec2 offset)
{
    vec3 color = texture(source, uv + offset * texel).rgb;
    return color * smoothstep(GlowStarts, GlowIsFull, dot(color, Luminance));
}

void main()
{
    result = vec4((bright(vec2(-1, -1)) + bright(vec2(1, -1)) + bright(vec2(-1, 1)) + bright(vec2(1, 1))) / 4.0, 0.0);
}
