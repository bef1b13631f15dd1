namespace Dave.Client;

/// <summary>An obstacle that sounds when the ball hits it, and stays lit until it is reset.</summary>
public abstract class PlinkoHitLight : Component
{
    private const float FlashSeconds = 0.4f;

    private readonly Image lit;
    private readonly Image flash = Ui.Picture("Effects/Ring").Sized(130).Tinted(Tone.Gold.Light).Faded(0);
    private readonly string sound;

    /// <param name="address">Its pictures are at this address followed by "Off" and "On".</param>
    protected PlinkoHitLight(string address, string sound, PhysicsBody body)
    {
        this.sound = sound;
        lit = Ui.Picture(address + "On").Hidden();
        body.Touched += _ => OnHit();
        this.With(body).Add(flash, Ui.Picture(address + "Off"), lit);
    }

    public bool IsLit => lit.Active;

    public void ResetState() => lit.Active = false;

    private void OnHit()
    {
        PlinkoSounds.Play(sound);
        lit.Active = true;
        flash.KillTweens();
        flash.Scaled(0.2f).ScaleTo(1, FlashSeconds);
        flash.Faded(1).FadeTo(0, FlashSeconds).SetEase(Ease.InQuad);
    }
}

/// <summary>A pin, or one of the large bumpers on the walls.</summary>
public sealed class PlinkoPin(string address = "Plinko/Pin", float radius = 12)
    : PlinkoHitLight(address, "pinHit", new PhysicsBody(BodyKind.Static, Collider.Circle(radius)) { Bounciness = 0.58f });

/// <summary>The bar of a spinner.</summary>
public sealed class PlinkoRotatorImpact() : PlinkoHitLight(
    "Plinko/Spinner", "rotatorHit", new PhysicsBody(BodyKind.Kinematic, Collider.Box(150, 26)) { Bounciness = 0.45f });
