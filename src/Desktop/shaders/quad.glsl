// Sprites and glyphs. Positions are in pixels; results are multiplied by their alpha.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndStyle;
layout(location = 2) in vec4 colour;
layout(location = 4) in vec2 vertexUv;

uniform vec4 screen;

out vec4 tint;
out vec2 uv;
flat out vec2 plainAndGrey;

void main()
{
    int style = int(normalAndStyle.w);
    plainAndGrey = vec2(style & 1, style >> 1);
    tint = vec4(colour.rgb * colour.a, colour.a);
    uv = vertexUv;
    gl_Position = vec4(position.xy / screen.xy * 2.0 - 1.0, position.z, 1.0);
}

#else

uniform sampler2D picture;

in vec4 tint;
in vec2 uv;
flat in vec2 plainAndGrey;

out vec4 result;

void main()
{
    result = max(texture(picture, uv), plainAndGrey.x) * tint;
    result.rgb = mix(result.rgb, vec3(1.0, 0.95, 0.87) * dot(result.rgb, vec3(0.3, 0.59, 0.11)), plainAndGrey.y);
}

#endif
