flat in vec4 tone;
out vec4 pixel;

void main()
{
    pixel = tone;
}
