using Playfield = Ostrevin.Content.Stadiums.Playfield;

namespace Ostrevin.Content.Tools.Bench;

/// <summary>The playing surface of the match, mown, for tools that try things on the pitch without a stadium round it.</summary>
public static class ToolGround
{
    public static Playfield.Pitch Lay()
    {
        var pitch = new Playfield.Pitch();
        pitch.Mow(Color.Hex(0x58953A), new Playfield.Mowing(Across: 0.06f));
        return pitch;
    }
}
