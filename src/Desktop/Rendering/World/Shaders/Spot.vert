layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 cornerAndShape;

uniform mat4 worldToClip;

flat out vec4 tint;
flat out int shape;
out vec2 offset;

void main()
{
    tint = color;
    shape = int(cornerAndShape.z);
    offset = cornerAndShape.xy;
    gl_Position = worldToClip * vec4(position, 1.0);
}
