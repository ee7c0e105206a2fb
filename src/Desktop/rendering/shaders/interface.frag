#version 330 core
// Pixel art at any scale. Only a screen pixel that straddles two texels mixes them, so all look equally wide.
uniform sampler2D atlas;
uniform vec2 atlasSize;
uniform vec3 colorFilter;
in vec2 uv;
in vec4 tint;
flat in float solid;
out vec4 result;

void main()
{
    vec2 texel = uv * atlasSize;
    vec2 seam = floor(texel + 0.5);
    texel = seam + clamp((texel - seam) / max(fwidth(texel), 1e-4), -0.5, 0.5);
    vec4 picture = texture(atlas, texel / atlasSize);
    result = mix(picture, picture.aaaa, solid) * tint * vec4(colorFilter, 1.0);
}
