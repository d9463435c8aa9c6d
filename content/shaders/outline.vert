#include placement.glsl

const float Width = 0.038;

void main()
{
    // The model is blown up and drawn inside out, so only a rim of it shows around the real one.
    mat3x4 toWorld = placement();
    vec3 outwards = vec4(hull, 0.0) * toWorld;
    float scale = length(outwards) / max(length(hull), 0.001);
    // As wide on a big model as on any other, but it dwindles with one that shrinks away.
    vec3 surface = vec4(position, 1.0) * toWorld;
    vec3 point = surface + outwards * Width / max(scale, 0.6);
    // Under what stands on the ground the rim is laid flat, or the floor would hide it.
    if (surface.y > -Width)
        point.y = max(point.y, 0.004);
    gl_Position = viewProjection * vec4(point, 1.0);
}
