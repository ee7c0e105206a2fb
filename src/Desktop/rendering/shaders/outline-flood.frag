#version 330 core
// One jump of the flood along one axis: keeps the nearest of the points known here and one jump to either side.
uniform isampler2D source;
uniform vec4 _AxisWidth;
uniform vec4 area; // The first and last pixel that were drawn; the rest is stale.
out ivec2 nearest;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    ivec2 best = ivec2(-1);
    int shortest = 0x7fffffff;
    for (int side = -1; side <= 1; side++)
    {
        ivec2 point = texelFetch(source, clamp(pixel + side * ivec2(_AxisWidth.xy), ivec2(area.xy), ivec2(area.zw)), 0).xy;
        ivec2 way = point - pixel;
        int squared = way.x * way.x + way.y * way.y;
        if (point.x >= 0 && squared < shortest)
        {
            best = point;
            shortest = squared;
        }
    }
    nearest = best;
}
