#include shadows.glsl

flat in vec4 litTone;
in vec4 shadedToneAndFacing;
#ifdef RECEIVES_SHADOWS
in vec3 shadowPoint;
uniform sampler2DShadow _shadowTxr;

// Four lookups on a small turned square soften the edge.
float unshadowed()
{
    const vec3 Across = vec3(1.5, 0.6, 0.0) / 2048.0;
    const vec3 Along = vec3(-0.6, 1.5, 0.0) / 2048.0;
    float across = texture(_shadowTxr, shadowPoint + Across) + texture(_shadowTxr, shadowPoint - Across);
    float along = texture(_shadowTxr, shadowPoint + Along) + texture(_shadowTxr, shadowPoint - Along);
    return (across + along) * 0.25;
}
#endif

out vec4 pixel;

float past(float edge, float sharpness)
{
    return clamp((shadedToneAndFacing.w - edge) * sharpness, 0.0, 1.0);
}

void main()
{
    // A crisp step out of the shade, then a gentle rise that keeps the lit faces of a box apart.
    float light = past(0.12, 18.0) * (0.62 + 0.38 * past(0.2, 1.7));
#ifdef RECEIVES_SHADOWS
    light *= unshadowed();
#endif
    vec3 color = mix(shadedToneAndFacing.rgb, litTone.rgb, light);
    float shine = past(0.93, 60.0) * light * 0.24;
    pixel = vec4(mix(color, vec3(1.0), shine), 1.0) * litTone.a;
}
