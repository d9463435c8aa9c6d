// What every model shader is given for a vertex, and where that vertex is in the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hull;
layout(location = 3) in vec4 colorAndGlow;
layout(location = 4) in float joint;
layout(location = 5) in mat3x4 instancePlacement;
layout(location = 8) in vec4 tint;
layout(location = 9) in vec2 firstJointAndFlash;

uniform mat4 viewProjection;

#ifdef ANIMATED
uniform samplerBuffer joints;

mat3x4 placement()
{
    int row = int(firstJointAndFlash.x + joint) * 3;
    return mat3x4(texelFetch(joints, row), texelFetch(joints, row + 1), texelFetch(joints, row + 2));
}
#else
mat3x4 placement()
{
    return instancePlacement;
}
#endif
