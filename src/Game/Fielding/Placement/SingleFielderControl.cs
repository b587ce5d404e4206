namespace Ostrevin.Game.Fielding.Placement;

/// <summary>A fielder's marker, anchored at its map's pivot, that can be dragged about the map.</summary>
public sealed class SingleFielderControl : Widget
{
    protected override void OnCreate() => SceneObject.Get<PointerArea>().onDrag += drag => Box.Position = Box.Parent!.ToLocal(drag.Position);
}
