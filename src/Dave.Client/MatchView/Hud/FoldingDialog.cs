namespace Dave.Client;

/// <summary>
/// A dialog of the match that, on the player's turn, folds into the strip below the board, and stays a strip until the
/// player unfolds or closes it: nothing that the player may be aiming at changes form when the turn passes.
/// </summary>
public abstract class FoldingDialog : Dialog
{
    protected FoldingDialog() => ClosingBegan += () => TurnShelf.Put(Strip, shown: false);

    /// <summary>What it folds into, hidden at first, headed by a cap (see <see cref="TurnRoom.Cap"/>).</summary>
    protected abstract Node Strip { get; }

    /// <summary>On the player's turn it opens folded, and a strip that is asked for again comes in front.</summary>
    public override void OpenDialog()
    {
        if (HUD.Instance is not { IsOwnTurn: true })
        {
            base.OpenDialog();
            return;
        }

        DialogManager.Instance.OpenDialog(this);
        if (IsAside)
            TurnShelf.Put(Strip, shown: true);
        else
            StepAside(true);
    }

    public override void StepAside(bool aside)
    {
        bool changes = aside != IsAside;
        base.StepAside(aside);
        if (changes)
            TurnShelf.Put(Strip, aside);
    }

    /// <summary>The strip's own button: the panel shows whole, also on the player's turn, since the player asks.</summary>
    protected void Unfold() => StepAside(false);
}
