#version 330
// Zoom blur: averages samples on the line from each pixel towards the centre.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform float intensity;
uniform vec2 center;
out vec4 finalColor;

const int SAMPLES = 16;

void main()
{
    // Texture rows run bottom-up; the centre is given from the top.
    vec2 c = vec2(center.x, 1.0 - center.y);
    vec2 toPixel = fragTexCoord - c;
    vec3 sum = vec3(0.0);
    for (int i = 0; i < SAMPLES; i++)
    {
        float scale = 1.0 - intensity * float(i) / float(SAMPLES - 1);
        sum += texture(texture0, c + toPixel * scale).rgb;
    }
    finalColor = vec4(sum / float(SAMPLES), 1.0);
}
