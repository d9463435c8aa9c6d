#include grade.glsl

const vec3 Ink = vec3(0.106, 0.086, 0.2);

out vec4 pixel;

void main()
{
    pixel = vec4(graded(Ink), 1.0);
}
