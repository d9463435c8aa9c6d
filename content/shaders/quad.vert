layout(location = 0) in vec4 positionAndLift;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

// Multisampling would otherwise read past the edge of a quad, into whatever lies beside it in the atlas.
centroid out vec2 texel;
out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(positionAndLift.xyz, 1.0);

    // What must show through models is pulled to the near plane, so that it stays in the one batch.
    vec3 forward = normalize(transpose(viewProjection)[2].xyz);
    vec4 lifted = viewProjection * vec4(positionAndLift.xyz - forward * positionAndLift.w, 1.0);
    gl_Position.z = (positionAndLift.w < 0.0 ? -0.999 : lifted.z / lifted.w) * gl_Position.w;
    texel = uv;
    tint = color;
}
