// What a surface's vertex stage hands its fragment stage, which define PASSED as out and in. Four numbers to a
// location, as the driver packs those of stages compiled apart no closer.
layout(location = 0) PASSED vec2 uv;
layout(location = 0, component = 2) PASSED vec2 gloss; // metallic, smoothness
layout(location = 1) PASSED vec4 tint;
layout(location = 2) PASSED vec3 worldPosition;
layout(location = 2, component = 3) PASSED float sunFacing;
layout(location = 3) PASSED vec3 worldNormal;
layout(location = 3, component = 3) PASSED float glow;
layout(location = 4) PASSED vec3 ambient;
layout(location = 5) PASSED vec3 shadowPoint;
