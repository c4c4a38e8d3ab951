// A large box, outline, shade or arc on a canvas, which has a draw call of its own and so none of a glyph's work.
#define SHAPES
#include "canvas.frag"
