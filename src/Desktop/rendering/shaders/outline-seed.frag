#version 330 core
// Starts the flood: a silhouette pixel is its own nearest point. Points are kept as whole pixels; negative means none.
uniform sampler2D source;
out ivec2 nearest;

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    nearest = texelFetch(source, pixel, 0).r > 0.0 ? pixel : ivec2(-1);
}
