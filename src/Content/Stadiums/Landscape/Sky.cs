namespace Ostrevin.Content.Stadiums.Landscape;

/// <summary>The sky with its drifting clouds, and the light that comes with it.</summary>
public static class Sky
{
    const float Radius = 3000;

    static readonly Shader Shader = new(
        "Sky",
        """
        out vec3 sight;
        out vec3 clear;
        void main()
        {
            sight = aPosition;
            clear = aColor.rgb;
            gl_Position = project(worldPosition());
        }
        """,
        """
        uniform vec4 _CloudTop;
        uniform vec4 _CloudBase;
        uniform float _Cover;
        in vec3 sight;
        in vec3 clear;
        void main()
        {
            vec2 cloud = texture(_MainTex, sight.xz / (max(sight.y, 0.0) + 0.2) * 0.2 + uTime * 0.0006).rg;
            float thickness = (cloud.r - 0.72 + _Cover * 0.46) * 7.0;
            vec3 shade = mix(_CloudTop.rgb, _CloudBase.rgb, clamp(thickness * 0.3 + (cloud.g - 0.5) * 1.6, 0.0, 1.0));
            pixel = vec4(mix(clear, shade, smoothstep(0.0, 1.0, thickness) * smoothstep(0.01, 0.16, sight.y)), 1.0);
        }
        """);

    /// <summary>Red is the thickness of cloud, green how much it thickens towards the light.</summary>
    static readonly Texture Clouds = Texture.Generate(512, 512, (u, v) =>
    {
        var here = Noise.Billows(u, v, 7, 7, 6, 31, roughness: 0.52f);
        return new Color(here, 0.5f + 2.5f * (Noise.Billows(u + 0.008f, v + 0.005f, 7, 7, 4, 31, roughness: 0.52f) - here), 0);
    }).Tiled().OnlyForDevice().Ahead();

    /// <summary>
    /// The last ring, which closes the bottom under the land, inside its edge. Below the horizon only the sliver beyond that edge can
    /// show, all of it the horizon's colour; a dome that went on down to the nadir would be drawn, and hidden, under the whole ground.
    /// </summary>
    static Vector3 Rim(float u) => (MeshShapes.Around(-u) * (Skyline.Edge - 50) + Vectors.Down) / Radius;

    public static void AddTo(SceneObject place, Weather weather)
    {
        var dome = new MeshBuilder();
        dome.Surface(24, 12, (u, v) =>
        {
            // Most rings are near the horizon, where the colour changes fastest.
            var isRim = v > 0.95f;
            var height = isRim ? -1 : MathF.Pow(Maths.InverseLerp(11 / 12f, 0, v), 2);
            dome.Tint(Color.Lerp(weather.Zenith, weather.Horizon, MathF.Exp(-4.6f * MathF.Max(height, 0))));
            return isRim ? Rim(u) : MeshShapes.Around(-u) * MathF.Sqrt(1 - height * height) + Vectors.Up * height;
        });

        var material = new Material(Shader) { MainTexture = Clouds, Queue = 10 };
        material.SetColor("_CloudTop", weather.CloudTop);
        material.SetColor("_CloudBase", weather.CloudBase);
        material.SetFloat("_Cover", weather.Cover);
        var sky = place.AddChild("Sky");
        sky.Transform.LocalScale = new Vector3(Radius);
        sky.Show(dome.Build("Sky"), material);
        sky.Add(new SceneLight { Lighting = weather.Light });
    }
}
