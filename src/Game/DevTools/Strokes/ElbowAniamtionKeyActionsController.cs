/*
 * Hooks the three key buttons to the presenter once at start, then opens or closes them each frame
 * by the presenter's hasSelectedKey, which changes as the editor applies a time.
 */
namespace Ostrevin.Game.DevTools.Strokes;

/// <summary>New key while no key is shown, update and delete while one is.</summary>
public sealed class ElbowAniamtionKeyActionsController : Component
{
    public required Button newFrame, updateFrame, deleteFrame;
    public required ElbowAnimationPresenter animationPresenter;

    protected override void OnStart()
    {
        newFrame.onClick += animationPresenter.CreateKey;
        updateFrame.onClick += animationPresenter.UpdateKey;
        deleteFrame.onClick += animationPresenter.DeleteKey;
    }

    protected override void OnFrame()
    {
        // Polled, since the cursor can reach or leave a key without telling the buttons.
        newFrame.Interactable = !animationPresenter.hasSelectedKey;
        updateFrame.Interactable = deleteFrame.Interactable = animationPresenter.hasSelectedKey;
    }
}
