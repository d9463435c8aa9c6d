vec3 graded(vec3 color)
{
#ifdef _BW_MODE_ON
    return vec3(dot(color, vec3(0.299, 0.587, 0.114)));
#else
    return color;
#endif
}
