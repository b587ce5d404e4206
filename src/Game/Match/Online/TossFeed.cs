namespace Ostrevin.Game.Match.Online;

/// <summary>
/// The toss as the host plays it, for the guest: the two captains and two umpires where they stand and what they are doing, and
/// the coin in the air. The guest puts the same people on its own stage, dressed from its own match details, and takes them off
/// when the host's leave.
/// </summary>
public sealed class TossFeed
{
    public readonly record struct Pose(Vector3 Position, Quaternion Rotation, AnimatorSnapshot Animation);

    /// <summary>The cast in the order of <see cref="TossCast.Actors"/>, and the coin while it is in play.</summary>
    public sealed record Sample(Pose[] Cast, (Vector3 Position, Quaternion Rotation)? Coin);

    const int CastSize = 4;

    TossCast? cast;
    SceneObject? coin;

    static TossCutscenePlayer Stage => TossController.instance.tossCutscenePlayer;

    /// <summary>On the host.</summary>
    public static void Write(NetworkWriter writer)
    {
        if (Stage.castOnStage is not { } onStage)
        {
            writer.WriteBool(false);
            return;
        }
        writer.WriteBool(true);
        foreach (var actor in onStage.Actors)
        {
            writer.WriteVector(actor.Transform.Position);
            writer.WriteRotation(actor.Transform.Rotation);
            AnimatorWire.WriteCompact(writer, actor.Get<Animator>().Displayed);
        }
        var flying = Stage.coinInPlay;
        writer.WriteBool(flying is not null);
        if (flying is not null)
        {
            writer.WriteVector(flying.Transform.Position);
            writer.WriteRotation(flying.Transform.Rotation);
        }
    }

    /// <exception cref="InvalidDataException">The frame does not read as one.</exception>
    public static Sample? Read(NetworkReader reader)
    {
        if (!reader.ReadBool())
        {
            return null;
        }
        var controllers = new[] { Stage.umpireAnimationController, Stage.homeCaptainAnimationController, Stage.awayCaptainAnimationController, Stage.umpireAnimationController };
        var poses = controllers.Select(controller => new Pose(BroadcastFeed.Finite(reader.ReadVector()), BroadcastFeed.Unit(reader.ReadRotation()), AnimatorWire.ReadCompact(reader, controller))).ToArray();
        (Vector3, Quaternion)? coinPose = reader.ReadBool() ? (BroadcastFeed.Finite(reader.ReadVector()), BroadcastFeed.Unit(reader.ReadRotation())) : null;
        return new Sample(poses, coinPose);
    }

    /// <summary>On the guest.</summary>
    public void Show(Sample? from, Sample? to, float share)
    {
        if (from is null)
        {
            Release();
            return;
        }
        var later = to ?? from;
        cast ??= new TossCast(Stage, GameController.instance.home, GameController.instance.away);
        for (var i = 0; i < CastSize; i++)
        {
            var (actor, earlier, next) = (cast.Actors[i], from.Cast[i], later.Cast[i]);
            actor.Transform.SetPose(Vector3.Lerp(earlier.Position, next.Position, share), Quaternion.Slerp(earlier.Rotation, next.Rotation, share));
            actor.Get<Animator>().Show(AnimatorWire.Between(earlier.Animation, next.Animation, share));
        }

        if (from.Coin is var (position, rotation))
        {
            coin ??= Spawn();
            var end = later.Coin ?? (position, rotation);
            coin.Transform.SetPose(Vector3.Lerp(position, end.Position, share), Quaternion.Slerp(rotation, end.Rotation, share));
        }
        else
        {
            DropCoin();
        }
    }

    /// <summary>The host's cast has left, or the stream ended.</summary>
    public void Release()
    {
        DropCoin();
        cast?.Leave();
        cast = null;
    }

    static SceneObject Spawn()
    {
        var spawned = Stage.coinPrefab.Spawn();
        spawned.SetLayerWithChildren(Layers.Named(TossCast.Layer));
        spawned.Get<RigidBody>().IsHeld = true;
        return spawned;
    }

    void DropCoin()
    {
        coin?.Destroy();
        coin = null;
    }
}
