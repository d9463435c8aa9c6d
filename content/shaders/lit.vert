#include shadows.glsl
#include placement.glsl
#include grade.glsl

uniform vec4 _globalLightDir;
uniform vec4 _globalLightColor;
uniform float _globalLightPower;
uniform vec4 _shadowColor;
uniform mat4 _shadowProjectionMatrix;
uniform float _shadowBias;
uniform float _shadowCorrection;

// A face has one colour, so both of its tones are worked out here and each pixel only picks between them.
flat out vec4 litTone;
// One value rather than two, since a software device pays for each on every triangle.
out vec4 shadedToneAndFacing;
#ifdef RECEIVES_SHADOWS
out vec3 shadowPoint;
#endif

void main()
{
    mat3x4 toWorld = placement();
    vec3 point = vec4(position, 1.0) * toWorld;
    vec3 outwards = normalize(vec4(normal, 0.0) * toWorld);
    gl_Position = viewProjection * vec4(point, 1.0);

    vec3 color = colorAndGlow.rgb * tint.rgb;
    vec3 lit = color * _globalLightColor.rgb * _globalLightPower;
    vec3 shaded = lit * mix(vec3(1.0), _shadowColor.rgb, _shadowColor.a);
    float flash = clamp(firstJointAndFlash.y, 0.0, 1.0);
    litTone = vec4(graded(mix(mix(lit, color, colorAndGlow.a), vec3(1.0), flash)), tint.a);
    shadedToneAndFacing.rgb = graded(mix(mix(shaded, color, colorAndGlow.a), vec3(1.0), flash));
    shadedToneAndFacing.w = dot(outwards, _globalLightDir.xyz);

#ifdef RECEIVES_SHADOWS
    shadowPoint = (_shadowProjectionMatrix * vec4(point + outwards * _shadowCorrection, 1.0)).xyz;
    shadowPoint.z -= _shadowBias;
#endif
}
