namespace Ostrevin.Game.DevTools.BallLab;

/// <summary>The progressive trace: the aimed flight drawn a batch of steps a frame, bouncing with 0.75 of its speed, until it rests.</summary>
public sealed partial class BallProjectileDemo
{
    /// <summary>Steps drawn by the progressive trace in the last frame.</summary>
    public int LastBatchSteps { get; private set; }

    public void PlotProgressiveUpdate()
    {
        LastBatchSteps = 0;
        if (!plotPathProgressive)
        {
            return;
        }

        // Once a run, as the prototype did: switching it on again traces on from where the ball rested.
        if (!hasInitializedProgressiveUpdate)
        {
            hasInitializedProgressiveUpdate = true;
            stopVisualization = false;
            lastPlotedIndex = 0;
            AimAtTarget();
            progressiveTrajectory = new Trajectory3D(projectile!, ball.Position, startingSpeed);
            trajectoryTravelTime = 0;
        }

        if (stopVisualization)
        {
            plotPathProgressive = false;
            return;
        }

        SimulatePath(progressiveTrajectory!);
        lastPlotedIndex += plotBatchSize;
    }

    /// <summary>Draws the next batch of steps along the segment, starting a new one at each bounce.</summary>
    public void SimulatePath(Trajectory3D trajectory3D)
    {
        progressiveTrajectory = trajectory3D;
        nextPosition = lastPosition = progressiveTrajectory.PositionAtTime(trajectoryTravelTime);
        lastVelocity = progressiveTrajectory.VelocityAtTime(trajectoryTravelTime);
        for (var i = 0; i < plotBatchSize; i++)
        {
            lastPosition = nextPosition;
            trajectoryTravelTime += Dt;
            nextPosition = progressiveTrajectory.PositionAtTime(trajectoryTravelTime);
            direction = Vector3.Normalize(nextPosition - lastPosition);
            lastVelocity = progressiveTrajectory.VelocityAtTime(trajectoryTravelTime);
            raycastCount = Rays.CastAll(lastPosition, direction, Vector3.Distance(nextPosition, lastPosition), collisionMask, hits);
            for (var h = 0; h < raycastCount; h++)
            {
                if (hits[h].SceneObject.Name == "Ground")
                {
                    lastVelocity = Vector3.Reflect(lastVelocity, hits[h].Normal) * 0.75f;
                    stopVisualization |= Rests(0.1f);
                    nextPosition = hits[h].Point;
                    progressiveTrajectory = new Trajectory3D(projectile!, hits[h].Point, lastVelocity);
                    trajectoryTravelTime = 0;
                    lastPosition = hits[h].Point;
                }
            }

            if (stopVisualization)
            {
                break;
            }

            DebugLines.Draw(lastPosition, nextPosition, lineColor, LineSeconds);
            LastBatchSteps++;
        }
    }
}
