noperspective in vec4 tint;
#ifdef TEXTURED
noperspective in vec2 texel;
flat in vec3 redTint;
uniform sampler2D atlas;
#endif
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    vec4 picture = textureLod(atlas, texel, 0.0);
    pixel = picture * tint + vec4(redTint * max(picture.r - picture.g, 0.0), 0.0);
#else
    pixel = tint;
#endif
}
