// A block that wears a texture.

#define TEXTURED
#include "BlockSurface"
