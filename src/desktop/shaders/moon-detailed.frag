#define CRATERED
#include "planet-detailed.frag"
