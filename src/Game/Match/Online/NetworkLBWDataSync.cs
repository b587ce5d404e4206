namespace Ostrevin.Game.Match.Online;

/// <summary>Ball tracking's path and facts as they travel from the device that judged the appeal to the one that shows it too.</summary>
public static class NetworkLBWDataSync
{
    /// <summary>More than a delivery's sampled path up to the stumps ever holds.</summary>
    const int MaxPoints = 1024;

    public static void Write(NetworkWriter writer, IReadOnlyList<Vector3> path, LBWState facts)
    {
        writer.WritePackedInt(path.Count);
        foreach (var point in path)
        {
            writer.WriteVector(point);
        }
        writer.WriteBool(facts.hasBatsmanImpact);
        writer.WriteVector(facts.batsmanImpactPoint);
        writer.WriteBool(facts.hasBallPitched);
        writer.WriteVector(facts.ballPitchingPoint);
        writer.WriteBool(facts.isImpactInLine);
        writer.WritePackedInt((int)facts.pitchingLine);
        writer.WriteBool(facts.isHittingWickets);
    }

    /// <exception cref="InvalidDataException">The data is not a path and its facts.</exception>
    public static (List<Vector3> Path, LBWState Facts) Read(NetworkReader reader)
    {
        var count = reader.ReadPackedInt();
        if (count is < 1 or > MaxPoints)
        {
            throw new InvalidDataException($"A tracked path of {count} points is not a delivery's");
        }
        var path = Enumerable.Range(0, count).Select(_ => BroadcastFeed.Finite(reader.ReadVector())).ToList();
        var facts = new LBWState
        {
            hasBatsmanImpact = reader.ReadBool(),
            batsmanImpactPoint = BroadcastFeed.Finite(reader.ReadVector()),
            hasBallPitched = reader.ReadBool(),
            ballPitchingPoint = BroadcastFeed.Finite(reader.ReadVector()),
            isImpactInLine = reader.ReadBool(),
            pitchingLine = (LbwImpactLine)reader.ReadPackedInt(),
            isHittingWickets = reader.ReadBool(),
        };
        return Enum.IsDefined(facts.pitchingLine) ? (path, facts) : throw new InvalidDataException($"{facts.pitchingLine} is not a line");
    }
}
