namespace Dave.Client;

/// <summary>After the first win, points the finger at the reward to claim, for no longer than its screen shows.</summary>
public sealed class FirstRewardHint : Component
{
    private bool isPointing;

    public void PointAt(IElement reward)
    {
        if (!IsLive || !PlayerData.ShouldHandleFirstWinDone())
            return;

        isPointing = true;
        ObjectHighligherInCanvas.Instance.HighLightObject(reward, showFingerOnObject: true, Hide);
    }

    protected override void OnDisable()
    {
        if (!IsDestroyed)
            Hide();
    }

    private void Hide()
    {
        if (isPointing)
            ObjectHighligherInCanvas.Instance.Hide();
        isPointing = false;
    }
}
