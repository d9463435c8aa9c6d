// Animated figures cast shadows but take none: their faces stay clean, and a crowd stays cheap.
#ifdef _SHADOWS_ON
#ifdef RIGID
#define RECEIVES_SHADOWS
#endif
#endif
