// What every shader knows of the view being drawn. The layout matches ViewBlock.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToStillShadow;
    mat4 worldToMovingShadow;
    mat4 worldToCover;
    vec4 eye;          // w: seconds, for the clouds' drift
    vec4 toSun;        // w: the width of a shadow texel in metres
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenith;       // w: cloud cover
    vec4 horizon;
    vec4 fogColor;
    vec4 fogRange;     // start, 1 / length, the number of point lights
    vec4 pointPlaces[4];   // w: 1 / range squared
    vec4 pointColors[4];
};

float fogAt(vec3 position)
{
    float depth = clamp((distance(position, eye.xyz) - fogRange.x) * fogRange.y, 0.0, 1.0);
    return depth * (1.5 - 0.5 * depth);
}

// Squaring stands in for the sRGB curve: it is close, and costs a software renderer next to nothing.
vec3 toLinear(vec3 color)
{
    return color * color;
}

// A film-like curve with a gentle toe, so that dark guns keep their shape in the shade.
vec3 toDisplay(vec3 light)
{
    return sqrt(light * (2.45 * light + 0.11) / (light * (2.43 * light + 0.62) + 0.15));
}
