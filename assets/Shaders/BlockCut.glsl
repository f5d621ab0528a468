// A textured block with holes where its alpha texture is dark.

#define TEXTURED
#define CUT
#include "BlockSurface"
