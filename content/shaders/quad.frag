#include grade.glsl

centroid in vec2 texel;
in vec4 tint;
uniform sampler2D atlas;
out vec4 pixel;

void main()
{
    vec4 color = texture(atlas, texel) * tint;
    pixel = vec4(graded(color.rgb), color.a);
}
