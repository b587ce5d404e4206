namespace Ostrevin.Game.Presentation.Stadium;

/// <summary>
/// A stand's two forms. From afar its crowd is painted on it; from close by it shows seats, with spectators standing up from them.
/// </summary>
public sealed class StandLOD : Component
{
    public required Texture highRes, highResNormal, lowRes;
    public required IReadOnlyList<Renderer> billboards;

    /// <summary>Mip bias of the stand's picture in close view.</summary>
    public float bias = 1;

    public bool isCloseViewEnabled { get; private set; }

    Material Material => SceneObject.Get<MeshRenderer>().Material;

    public void DisplayCloseView()
    {
        if (!isCloseViewEnabled)
        {
            Show(isClose: true);
        }

        // Only the seats' picture: the painted crowd is shared with stands that are still far away.
        lowRes.MipBias = bias;
    }

    public void DisplayFarView()
    {
        if (isCloseViewEnabled)
        {
            Show(isClose: false);
        }
    }

    public void EnableBillboards() => SwitchBillboards(true);

    public void DisableBillboards() => SwitchBillboards(false);

    protected override void OnCreate() => Show(isClose: false);

    void Show(bool isClose)
    {
        isCloseViewEnabled = isClose;
        Material.MainTexture = isClose ? lowRes : highRes;
        Material.SetTexture("_BumpMap", isClose ? null : highResNormal);
        SwitchBillboards(isClose);
    }

    void SwitchBillboards(bool isOn)
    {
        for (var i = 0; i < billboards.Count; i++)
        {
            billboards[i].Enabled = isOn;
            billboards[i].Transform.Parent?.SceneObject.Find<CameraFacingBillboard>()?.Enabled = isOn;
        }
    }
}
