// The planet where a pane hides nearly all of it: without the small features, which could hardly show through.
#define FAINT
#include "planet-simple.frag"
