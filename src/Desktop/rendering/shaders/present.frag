#version 330 core
// Scales the world to the window. Only a screen pixel that straddles two texels mixes them, so all look equally wide.
uniform sampler2D source;
uniform vec2 sourceSize;
uniform vec2 scale;
uniform vec3 colorFilter;
uniform float saturation;
in vec2 uv;
out vec4 result;

void main()
{
    vec2 texel = uv * sourceSize;
    vec2 seam = floor(texel + 0.5);
    texel = seam + clamp((texel - seam) * scale, -0.5, 0.5);
    vec3 color = texture(source, texel / sourceSize).rgb * colorFilter;
    result = vec4(mix(vec3(dot(color, vec3(0.299, 0.587, 0.114))), color, saturation), 1.0);
}
