#version 330 core
// A nine-texel Gaussian along one axis; reading between two texels fetches both at once.
uniform sampler2D source;
uniform vec2 stride;
uniform float gain;
in vec2 uv;
out vec4 result;

vec4 pair(float reach)
{
    return texture(source, uv + stride * reach) + texture(source, uv - stride * reach);
}

void main()
{
    result = gain * (0.2270 * texture(source, uv) + 0.3162 * pair(1.3846) + 0.0703 * pair(3.2308));
}
