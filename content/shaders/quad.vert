layout(location = 0) in vec4 positionAndOnTop;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;

uniform mat4 viewProjection;

out vec2 texel;
out vec4 tint;

void main()
{
    gl_Position = viewProjection * vec4(positionAndOnTop.xyz, 1.0);
    // Pulled to the near plane rather than drawn without the depth test, so that it stays in the one batch.
    gl_Position.z = mix(gl_Position.z, -0.999 * gl_Position.w, positionAndOnTop.w);
    texel = uv;
    tint = color;
}
