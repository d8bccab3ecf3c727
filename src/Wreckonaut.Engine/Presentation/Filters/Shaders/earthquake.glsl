#version 330
// Moves the frame by an offset; zooms in by the largest offset so no edge ever shows.
in vec2 fragTexCoord;
in vec4 fragColor;
uniform sampler2D texture0;
uniform vec2 offset;
uniform vec2 margin;
out vec4 finalColor;

void main()
{
    vec2 uv = (fragTexCoord - 0.5) * (1.0 - 2.0 * margin) + 0.5 + vec2(offset.x, -offset.y);
    finalColor = vec4(texture(texture0, uv).rgb, 1.0);
}
