namespace Dave.Client;

/// <summary>Lets a stand-in answer later, as the service that it stands for would, whatever scene is up by then.</summary>
internal static class DeviceDelay
{
    public static void After(float seconds, Action answer) => Tween.Delay(Game.Current.Root, seconds).OnComplete(answer);
}
