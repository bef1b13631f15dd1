namespace Dave.Client;

/// <summary>Runs the drops: makes a ball, lets it go once it is paid for, and claims the slot in which it lands.</summary>
/// <param name="onRewardGiven">Raised after each credited drop.</param>
public sealed class PlinkoManager(PlinkoBoard board, GameEvent onRewardGiven) : Component
{
    private const float ClaimDelay = 2;

    /// <summary>Tells the holder's doors to open or to close.</summary>
    public static event Action<bool>? OnChangeHolderState;

    /// <summary>A ball is waiting, and a drop may be asked for.</summary>
    public static bool CanPlay { get; private set; }

    public static void Exit() => DialogManager.Instance.OpenScene(SceneNames.Menu);

    protected override void OnEnable()
    {
        CanPlay = false;
        PlinkoBall.OnDeterminedReward += RewardDetermined;
        PlinkoIntroAnimations.OnPlinkoTurnOn += AllowPlay;
        PlinkoButtonPlay.OnPressButtonPlay += OpenGate;
    }

    protected override void OnDisable()
    {
        PlinkoBall.OnDeterminedReward -= RewardDetermined;
        PlinkoIntroAnimations.OnPlinkoTurnOn -= AllowPlay;
        PlinkoButtonPlay.OnPressButtonPlay -= OpenGate;
    }

    private static void OpenGate()
    {
        CanPlay = false;
        OnChangeHolderState.Raise(true);
    }

    private void AllowPlay()
    {
        board.CreateBall();
        PlinkoSounds.Play("ballApear");
        CanPlay = true;
    }

    private void RewardDetermined(IndexedRewardItem? item) => After(ClaimDelay, () =>
    {
        OnChangeHolderState.Raise(false);
        if (item is null)
            AllowPlay();
        else
            item.Claim(CMD.PlinkoGameClaim, this, OnCollected, OnRefused);
    });

    private void OnCollected()
    {
        onRewardGiven.Raise();
        AllowPlay();
    }

    private void OnRefused()
    {
        DialogManager.Notice("OperationCodeError");
        AllowPlay();
    }
}
