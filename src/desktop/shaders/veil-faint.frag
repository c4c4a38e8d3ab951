// The veil where a pane hides nearly all of it: without the drifting lights, which could hardly show through.
#define FAINT
#include "veil.frag"
