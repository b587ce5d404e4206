namespace Ostrevin.Engine.Rendering;

/// <summary>
/// The GLSL that every shader starts with. Light is summed in linear space and then encoded, so that multiplying it by an sRGB colour
/// gives the gamma-correct result with no conversion of textures or of the frame, which software OpenGL would pay for at every pixel.
/// </summary>
public static class ShaderLibrary
{
    public const string Common = """
        uniform mat4 uModel;
        uniform mat4 uViewProjection;
        uniform vec3 uEye;
        uniform vec3 uToSun;
        uniform vec3 uSun;
        uniform vec3 uSky;
        uniform vec3 uGround;
        uniform vec4 uHaze; // Colour, and density per unit.
        uniform vec2 uClip; // Near and far.
        uniform float uTime;
        uniform vec4 _Color = vec4(1.0);

        vec3 ambient(vec3 normal) { return mix(uGround, uSky, normal.y * 0.5 + 0.5); }
        vec3 encode(vec3 light) { return sqrt(light); }
        vec3 daylight(vec3 normal) { return encode(ambient(normal) + uSun * max(dot(normal, uToSun), 0.0)); }
        float haze(vec3 world) { return 1.0 - exp(-uHaze.a * distance(world, uEye)); }

        """;

    public const string ForVertices = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec2 aUv;
        layout(location = 3) in vec4 aColor;

        vec3 worldPosition() { return (uModel * vec4(aPosition, 1.0)).xyz; }
        vec3 worldNormal() { return normalize(mat3(uModel) * aNormal); }
        vec4 project(vec3 world) { return uViewProjection * vec4(world, 1.0); }

        // Like textures and the frame, it is multiplied by its alpha.
        vec4 tint()
        {
            vec4 color = aColor * _Color;
            return vec4(color.rgb * color.a, color.a);
        }

        """;

    public const string ForFragments = """
        uniform sampler2D _MainTex;
        uniform sampler2D _CameraDepth; // In a full-screen pass, of the camera's picture.
        uniform vec2 uTexel; // In a full-screen pass, the size of one pixel of the source.
        out vec4 pixel;

        vec4 surface(vec2 uv)
        {
        #ifdef TEXTURED
            vec4 color = texture(_MainTex, uv);
        #ifdef CUTOUT
            if (color.a < 0.5) discard;
            color /= color.a;
        #endif
            return color;
        #else
            return vec4(1.0);
        #endif
        }

        float eyeDepth(vec2 uv) { return uClip.x * uClip.y / mix(uClip.y, uClip.x, texture(_CameraDepth, uv).r); }

        """;
}
