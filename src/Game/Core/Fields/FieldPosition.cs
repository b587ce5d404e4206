namespace Ostrevin.Game.Core.Fields;

/// <summary>A field setting: nine places, with the bowling and the phases of an innings that it suits.</summary>
public sealed class FieldPosition
{
    public int id = 10;
    public List<BallLengthType> idealLengths = [];
    public List<ShotDirections> strongAreas = [];
    public bool isSuitableForRestrictions;
    public List<SingleFielderPostion> singleFielderPostions = [];
    public List<BowlerType> suitableBowlerTypes = [];
    public List<BallType> suitableBallTypes = [];
    public List<BallLineType> suitableLines = [];
    public List<InningPhase> inningPhases = [];
}
