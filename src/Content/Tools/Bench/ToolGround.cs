namespace Ostrevin.Content.Tools.Bench;

/// <summary>The playing surface of the match, mown, for tools that try things on the pitch without a stadium round it.</summary>
public static class ToolGround
{
    public static Stadiums.Playfield.Pitch Lay()
    {
        var pitch = new Stadiums.Playfield.Pitch();
        pitch.Mow(Color.Hex(0x58953A), new Stadiums.Playfield.Mowing(Across: 0.06f));
        return pitch;
    }
}
