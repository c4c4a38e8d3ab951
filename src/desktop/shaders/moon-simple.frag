#define CRATERED
#include "planet-simple.frag"
