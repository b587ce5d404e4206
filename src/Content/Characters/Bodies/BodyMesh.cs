namespace Ostrevin.Content.Characters.Bodies;

/// <summary>What a figure wears on his hands.</summary>
public enum Handwear { None, BattingGloves, KeepingGloves }

/// <summary>The one continuous body, made once for each kind of hand at each level of detail.</summary>
public static class BodyMesh
{
    static readonly Dictionary<(Handwear, bool), Mesh> Made = [];

    public static Mesh Of(Handwear handwear, bool near)
    {
        if (!Made.TryGetValue((handwear, near), out var mesh))
        {
            mesh = Made[(handwear, near)] = Build(handwear, near);
        }

        return mesh;
    }

    static Mesh Build(Handwear handwear, bool near)
    {
        var body = new Sculpt();
        HeadShape.AddTo(body, near);
        ShirtShape.AddTo(body, near);
        body.BothSides(() =>
        {
            EarShape.AddTo(body, near);
            ShirtShape.AddSleeve(body, near);
            ArmShape.AddTo(body, near);
            HandShape.AddTo(body, handwear, near);
            LegShape.AddTo(body, near);
            ShoeShape.AddTo(body, near);
        });
        var mesh = body.Skinned();
        if (near)
        {
            FaceShapes.AddTo(mesh, origin: default);
        }

        return mesh;
    }
}
