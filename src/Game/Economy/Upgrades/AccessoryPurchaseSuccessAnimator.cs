namespace Ostrevin.Game.Economy.Upgrades;

/// <summary>The flash with which an option answers its purchase.</summary>
public sealed class AccessoryPurchaseSuccessAnimator : Component
{
    public required InterfaceAnimation animator;

    public void PlayAnimation()
    {
        SceneObject.SetActive(true);
        animator.Play();
    }
}
