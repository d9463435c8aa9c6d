#include placement.glsl
#include grade.glsl

flat out vec4 tone;

void main()
{
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * placement(), 1.0);
    vec3 color = mix(colorAndGlow.rgb * tint.rgb, vec3(1.0), clamp(firstJointAndFlash.y, 0.0, 1.0));
    tone = vec4(graded(color), 1.0) * tint.a;
}
