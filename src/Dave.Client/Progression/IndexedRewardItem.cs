namespace Dave.Client;

/// <summary>A slice of the wheel or a slot of Plinko. Its index is what a claim names.</summary>
public sealed record IndexedRewardItem(int Index, ItemType Type, int Value)
{
    /// <summary>Reads a table of the login reply, leaving out a row of a type that this client does not know.</summary>
    public static IndexedRewardItem[] ReadAll(SfsArray? rows) =>
    [
        .. from row in rows ?? []
           where Enum.IsDefined(typeof(ItemType), row.GetString("rewardType"))
           select new IndexedRewardItem(row.GetInt("id"), row.GetEnum<ItemType>("rewardType"), row.GetInt("rewardValue")),
    ];

    /// <summary>Claims it, presents it, and credits it when the player leaves the reward page.</summary>
    /// <param name="screen">If the player is leaving it when the server agrees, the reward is credited unseen.</param>
    public void Claim(string cmd, Component screen, Action onCollected, Action? onRefused = null) =>
        SfsManager.SendExtensionRequest(cmd, new SfsObject().PutInt("index", Index), reply =>
        {
            bool isGranted = reply.GetEnum<OperationCode>("errorCode") == OperationCode.OperationDone;
            bool isWatched = !screen.IsDestroyed && !DialogManager.Instance.LeavingScene;
            if (isGranted && isWatched)
                RewardPage.Instance.ShowReward(Type, Value, Credit + onCollected);
            else if (isGranted)
                Credit();
            else if (isWatched)
                onRefused?.Invoke();
        });

    private void Credit() => PlayerData.AddReward(Type, Value);
}
