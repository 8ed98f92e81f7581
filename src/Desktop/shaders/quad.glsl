// Sprites and glyphs. Positions are in pixels; results are multiplied by their alpha.

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndStyle;
layout(location = 2) in vec4 colour;
layout(location = 4) in vec2 vertexUv;

uniform vec4 screen;

out vec4 tint;
out vec2 uv;
flat out vec3 plainGreyFaded;

void main()
{
    int style = int(normalAndStyle.w);
    plainGreyFaded = vec3(style & 1, (style >> 1) & 1, style >> 2);
    tint = vec4(colour.rgb * colour.a, colour.a);
    uv = vertexUv;
    gl_Position = vec4(position.xy / screen.xy * 2.0 - 1.0, position.z, 1.0);
}

#else

uniform sampler2D picture;

in vec4 tint;
in vec2 uv;
flat in vec3 plainGreyFaded;

out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
    // The greyish brown of what is not bought yet: a light of 40 / 255 and a share of each colour, times the alpha.
    if (plainGreyFaded.z > 0.5)
        texel.rgb = vec3(1.0, 0.93, 0.84) * dot(texel, vec4(0.22, 0.44, 0.09, 40.0 / 255.0));
    result = max(texel, plainGreyFaded.x) * tint;
    result.rgb = mix(result.rgb, vec3(1.0, 0.95, 0.87) * dot(result.rgb, vec3(0.3, 0.59, 0.11)), plainGreyFaded.y);
}

#endif
