namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>Keeps a flat picture square to the main camera, by turning a container that it is put in.</summary>
public sealed class CameraFacingBillboard : Component
{
    public bool amActive, autoInit;
    public SceneObject? myContainer;

    Camera m_Camera = null!;

    protected override void OnStart()
    {
        m_Camera = Camera.Main;
        amActive |= autoInit;
        if (myContainer is not null)
        {
            return;
        }

        myContainer = new SceneObject("GRP_" + Name, Transform.Parent) { Transform = { Position = Transform.Position } };
        Transform.SetParent(myContainer.Transform);
    }

    protected override void OnPhysicsStep()
    {
        if (amActive)
        {
            myContainer!.Transform.Rotation = Rotations.Look(-m_Camera.Transform.Forward, m_Camera.Transform.Up);
        }
    }
}
