/*
 * Plays a timed clip in which a hand comes in, takes the cigar and carries it off. MorningScene's
 * Play fires the trigger that starts the clip, and the clip's end calls OnCigarAnimationEnded,
 * whose End runs the waiting callback and hides the scene.
 */
namespace BlueLedger.Game.CityMap.Office;

/// <summary>The cigar that the last chief left burning on the map, and the hand that clears it away.</summary>
public sealed class CigarOnMap() : MorningScene("Pickup")
{
    private const float Reach = 900;

    public void OnCigarAnimationEnded() => End();

    protected override Node Build()
    {
        var away = Vector2.Normalize(new Vector2(0.55f, -1)) * Reach;
        var shadow = Disc(Inks.Shadow, 0).Sized(300, 46).At(Anchor.Center, 26, -34).Turned(14).Node;
        var tip = Stack().Sized(0, 0).At(Anchor.Left, 10).With(new NoRotation());
        var cigar = Art("Map/Cigar").Sized(320, 60).Turned(14).Containing(tip).Node;
        var pickup = new SoundPlayAction { Source = new AudioSource { Clip = AudioClip.Load("Sounds/Map/Cigar") } };
        var hand = Art("Map/Hand").Sized(520, 900).At(Anchor.Center).Pivoted(0.2f, 0.95f).Faded(0).Node;
        // The hand arrives at 1 second, rests, and leaves from 1.35. The cigar shares its
        // direction, easing and key times from there on, so the two move as one; change them
        // together. The cigar stays opaque until far is 0.875, then fades: at 0.95 its alpha is
        // 0.4.
        return Leaving(
            Stack(shadow, cigar, hand, Smoke(tip, shadow)).With(pickup.Source, pickup)
                .Over(new Vector3(-0.6f, 0.5f, -0.2f)),
            new Clip(2.4f)
                .Float(
                    far => hand.Position = (away * far) + new Vector2(50, 10),
                    Ease.InOut, (0, 1), (1, 0), (1.35f, 0), (2.4f, 1))
                .Float(shown => hand.Alpha = shown, Ease.Linear, (0, 0), (0.2f, 1), (2.2f, 1), (2.4f, 0))
                .Float(
                    far => (cigar.Position, cigar.Alpha) = (away * far, MathF.Min(8 * (1 - far), 1)),
                    Ease.InOut, (1.35f, 0), (2.4f, 1))
                .Float(shown => shadow.Alpha = shown, Ease.Linear, (1.35f, 1), (1.6f, 0))
                .At(1.1f, pickup.PlaySound)
                .AtEnd(OnCigarAnimationEnded));
    }

    // It rises in front of the hand, and thins as the cigar is lifted, which is when the shadow goes.
    private static Drawing Smoke(Node tip, Node shadow)
    {
        var follower = new DisconnectedChild();
        follower.SetTarget(tip);
        return OnNode(new Drawing(DrawSmoke)).Inked(Inks.Card).Sized(0, 0).At(Anchor.Center)
            .With(follower, new ParticleTransparencyFromUIAlpha { CanvasGroup = shadow });
    }

    private static void DrawSmoke(Painter painter, Rect rect, Color color)
    {
        const int Puffs = 22;
        for (var i = 0; i < Puffs; i++)
        {
            // Spreads the puffs evenly over a rise of five seconds. The remainder sends a puff
            // back to the tip when its age reaches 1, a jump that goes unseen because its alpha
            // has just fallen to 0.
            var age = (float)(((Time.Elapsed / 5) + ((double)i / Puffs)) % 1);
            var at = new Vector2(30 * age * MathF.Sin((7 * age) - (float)Time.Elapsed), 240 * age);
            painter.FillCircle(at, 5 + (26 * age), color.WithAlpha(color.A * 0.3f * (1 - age)));
        }
    }
}
