// A dome round the eye on the far plane, veiled by the fog towards the horizon.

varying vec2 vUv;
varying float vHeight;

#ifdef VERTEX

void main()
{
    vUv = aUv;
    vHeight = aPosition.y;
    gl_Position = (uWorldToClip * vec4(aPosition, 0.0)).xyww * vec4(1.0, 1.0, 0.99999, 1.0);
}

#else

uniform vec4 uSky[3];  // horizon, zenith, then the height and the strength of the haze

void main()
{
    float height = max(vHeight, 0.0);
    vec3 colour = texture(uTexture, vUv, -4.0).rgb * mix(uSky[0].rgb, uSky[1].rgb, sqrt(height));
    float haze = uSky[2].y * (1.0 - smoothstep(0.0, uSky[2].x, height));
    oColour = vec4(expose(mix(colour * colour, uFogColour.rgb, haze)), 1.0);
}

#endif
