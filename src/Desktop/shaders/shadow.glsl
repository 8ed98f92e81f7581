// Records how high the highest thing on each ray of the sun is.

#ifdef VERTEX

layout(location = 0) in vec3 position;

uniform mat4 toShadow;

void main()
{
    gl_Position = toShadow * vec4(position, 1.0);
}

#else

void main()
{
}

#endif
