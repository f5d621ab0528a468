// A block that wears a texture, or a decal on a block.

#define TEXTURED
#include "BlockSurface"
