layout(location = 0) in vec2 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float tintsRed;

uniform vec2 screen;

noperspective out vec4 tint;
#ifdef TEXTURED
noperspective out vec2 texel;
flat out vec3 redTint;
#endif

void main()
{
    gl_Position = vec4(position / screen * 2.0 - 1.0, 0.0, 1.0);
    tint = vec4(mix(color.rgb, vec3(1.0), tintsRed), 1.0) * color.a;
#ifdef TEXTURED
    texel = uv;
    // What has to be added to pure red to make it the colour.
    redTint = (color.rgb - vec3(1.0, 0.0, 0.0)) * tintsRed * color.a;
#endif
}
