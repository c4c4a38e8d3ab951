// The planet where a pane hides nearly all of it: only its light and haze, since its features could hardly show through.
#define FAINT
#include "planet-simple.frag"
