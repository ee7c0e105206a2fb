#version 330 core
// Paints every pixel that has a silhouette point within the outline's width.
uniform isampler2D source;
uniform vec4 _OutlineColor;
uniform vec4 _OutlineWidth;
out vec4 result;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 point = texelFetch(source, pixel, 0).xy;
    if (point.x < 0 || length(vec2(point - pixel)) > _OutlineWidth.x + 0.01) discard;
    result = vec4(_OutlineColor.rgb * _OutlineColor.a, _OutlineColor.a);
}
