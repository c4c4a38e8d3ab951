uniform vec3 _AtmosphereColor;
uniform vec3 _Shores;
uniform vec3 _Planes;
uniform vec3 _Mountains;
uniform vec3 _VegetationColor;

#define ATMOSPHERE _AtmosphereColor
#define SHORES _Shores
#define PLAINS _Planes
#define MOUNTAINS _Mountains
#define VEGETATION _VegetationColor
#define DETAILED
#include "planet.glsl"
