// Writes how far each point lies from a depth camera, from 0 to 1, in red with the finer part in green; alpha marks it drawn.

#ifdef VERTEX
#define PASSED out
#else
#define PASSED in
#endif

PASSED float depth;

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform mat4 toTexture; // from the world to (u, v, depth), each from 0 to 1

void main()
{
    vec3 place = (toTexture * vec4(position, 1.0)).xyz;
    depth = place.z;
    gl_Position = vec4(place * 2.0 - 1.0, 1.0);
}

#else

out vec4 result;

void main()
{
    float steps = clamp(depth, 0.0, 1.0) * 255.0;
    result = vec4(floor(steps) / 255.0, fract(steps), 0.0, 1.0);
}

#endif
