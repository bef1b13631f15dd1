namespace Dave.Client;

/// <summary>Where a reward of the pass stands.</summary>
public enum RewardState
{
    CanNotClaim,
    CanClaim,
    Claimed,
}

/// <summary>Shows the one of three looks that belongs to a <see cref="RewardState"/>.</summary>
public sealed class RewardStateSetter
{
    public IReadOnlyList<IElement> CantClaim { get; init; } = [];

    public IReadOnlyList<IElement> CanClaim { get; init; } = [];

    public IReadOnlyList<IElement> Claimed { get; init; } = [];

    public RewardState State { get; private set; }

    public void UpdateState(RewardState state)
    {
        State = state;
        var look = state switch
        {
            RewardState.CanClaim => CanClaim,
            RewardState.Claimed => Claimed,
            _ => CantClaim,
        };
        foreach (var part in CanClaim.Concat(CantClaim).Concat(Claimed))
            part.Node.Active = look.Contains(part);
    }
}
