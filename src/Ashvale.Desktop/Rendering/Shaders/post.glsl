// The one pass over the finished picture: smoothed edges, or a radial blur.

varying vec2 vUv;

#ifdef VERTEX

void main()
{
    vUv = aUv;
    gl_Position = vec4(aPosition.xy * 2.0, 0.0, 1.0);
}

#else

uniform vec4 uBlur;  // distance, strength, number of eyes

vec3 pictureAt(vec2 uv)
{
    return texture(uTexture, uv).rgb;
}

#ifdef BLUR
void main()
{
    const int samples = 6;
    vec2 centre = vec2((floor(vUv.x * uBlur.z) + 0.5) / uBlur.z, 0.5);
    vec2 inwards = centre - vUv;
    vec3 smear = vec3(0.0);
    for (int i = 1; i <= samples; i++)
    {
        smear += pictureAt(vUv + inwards * (uBlur.x * 0.12 * float(i) / float(samples)));
    }

    oColour = vec4(mix(pictureAt(vUv), smear / float(samples), min(length(inwards) * uBlur.y, 1.0)), 1.0);
}
#else
float brightnessAt(vec2 uv)
{
    return dot(pictureAt(uv), vec3(0.3, 0.59, 0.11));
}

void main()
{
    vec2 pixel = 1.0 / vec2(textureSize(uTexture, 0));
    float rising = brightnessAt(vUv + pixel * 0.5) - brightnessAt(vUv - pixel * 0.5);
    float falling = brightnessAt(vUv + pixel * vec2(-0.5, 0.5)) - brightnessAt(vUv + pixel * vec2(0.5, -0.5));
    vec2 edge = vec2(rising + falling, falling - rising);
    vec2 along = edge / (length(edge) + 0.05) * pixel * 0.6;
    oColour = vec4((pictureAt(vUv + along) + pictureAt(vUv - along)) * 0.5, 1.0);
}
#endif

#endif
