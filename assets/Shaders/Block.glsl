// A block of one colour: matte, shiny, glass or metal by its _Finish.

#include "BlockSurface"
