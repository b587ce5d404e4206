namespace Ostrevin.Engine.Interface;

/// <summary>A component that occupies the box on its object.</summary>
public abstract class Widget : Component
{
    public Box Box => field ??= this as Box ?? SceneObject.Get<Box>();
}
