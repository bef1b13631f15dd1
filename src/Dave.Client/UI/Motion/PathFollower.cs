namespace Dave.Client;

/// <summary>Runs its node along a path when asked, or when S is pressed.</summary>
/// <param name="ziresh">A companion that shows only during a run.</param>
/// <param name="speed">Lengths of the path a second.</param>
public sealed class PathFollower(SplinePath pathCreator, IElement ziresh, float speed = 5) : Component
{
    private float timeSpent;

    /// <summary>Asked during a run, it hurries that run.</summary>
    public void StartMove() => StartRoutine(CorMove());

    protected override void Update()
    {
        if (Input.WasPressed(Key.S))
            StartMove();
    }

    private IEnumerator<Wait> CorMove()
    {
        ziresh.Node.Active = true;
        while (timeSpent <= 1)
        {
            timeSpent += speed * Time.Delta;
            Node.Position = pathCreator.PointAt(timeSpent);
            yield return Wait.Frame;
        }

        timeSpent = 0;
        ziresh.Node.Active = false;
        StopAllRoutines();
    }
}
