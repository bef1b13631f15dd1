namespace Dave.Server;

/// <summary>Runs the tasks of two lanes one at a time, on the thread pool: the first lane's before the later one's, but a
/// later task at least after every few first ones, so that neither lane can stop the other.</summary>
internal sealed class LaneScheduler
{
    /// <summary>How many tasks of the first lane may run in a row while the later lane waits.</summary>
    private const int FirstInARow = 8;

    private readonly Lock running = new();
    private readonly Lane first;
    private readonly Lane later;
    private bool isRunning;

    public LaneScheduler() => (first, later) = (new Lane(this), new Lane(this));

    public TaskScheduler First => first;

    public TaskScheduler Later => later;

    private void Enqueue(Lane lane, Task task)
    {
        lock (running)
        {
            lane.Tasks.Enqueue(task);
            if (isRunning)
                return;
            isRunning = true;
        }

        ThreadPool.UnsafeQueueUserWorkItem(_ => RunAll(), null);
    }

    private void RunAll()
    {
        for (var inARow = 0; ; inARow++)
        {
            Lane lane;
            Task? task;
            lock (running)
            {
                lane = later.Tasks.Count > 0 && (first.Tasks.Count == 0 || inARow >= FirstInARow) ? later : first;
                if (!lane.Tasks.TryDequeue(out task))
                {
                    isRunning = false;
                    return;
                }
            }

            if (lane == later)
                inARow = -1;
            lane.Run(task);
        }
    }

    private sealed class Lane(LaneScheduler owner) : TaskScheduler
    {
        public Queue<Task> Tasks { get; } = [];

        public override int MaximumConcurrencyLevel => 1;

        public void Run(Task task) => TryExecuteTask(task);

        protected override void QueueTask(Task task) => owner.Enqueue(this, task);

        // Never inline: that would run the task beside the one running now.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (owner.running)
                return [.. Tasks];
        }
    }
}
