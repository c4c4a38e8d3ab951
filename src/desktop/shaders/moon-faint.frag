#define CRATERED
#include "planet-faint.frag"
