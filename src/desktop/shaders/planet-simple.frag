// The planet at low quality: two colours, no relief and no moving weather.
uniform vec3 _Color;
uniform vec3 _Shores;

#define ATMOSPHERE _Shores
#define SHORES _Shores
#define PLAINS _Color
#define MOUNTAINS _Color
#define VEGETATION _Shores
#include "planet.glsl"
