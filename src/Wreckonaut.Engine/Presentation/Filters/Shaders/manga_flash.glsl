#version 330
// A comic flash: bright speed lines radiating from a centre over a soft wash of the flash colour.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec2 resolution;
uniform float time;
uniform vec2 center;
uniform float intensity;
uniform vec4 flashColor;
out vec4 finalColor;

const float TAU = 6.2831853;
const float RAYS = 90.0;

float hash(float n) { return fract(sin(n) * 43758.5453); }

void main()
{
    vec3 scene = texture(texture0, fragTexCoord).rgb;
    vec2 c = vec2(center.x, 1.0 - center.y);
    vec2 d = (fragTexCoord - c) * vec2(resolution.x / resolution.y, 1.0);
    float radius = length(d);
    float ray = (atan(d.y, d.x) / TAU + 0.5) * RAYS;
    float cell = floor(ray);
    // Each ray gets its own width and a slow flicker, tapering to a point near the centre.
    float width = mix(0.15, 0.5, hash(cell + floor(time * 12.0) * 7.31));
    float across = abs(fract(ray) - 0.5) * 2.0;
    float lines = smoothstep(width, width * 0.6, across) * smoothstep(0.08, 0.6, radius);
    float wash = 0.35 * (1.0 - smoothstep(0.0, 0.9, radius));
    float amount = clamp(intensity * (lines * 1.6 + wash + 0.25), 0.0, 1.0);
    finalColor = vec4(mix(scene, flashColor.rgb, amount), 1.0);
}
