namespace BlueLedger.Game.Pastimes.LightGun;

/// <summary>
/// How one character of the dream is drawn: a picture for each thing it does, all of one size, standing on the middle
/// of its lower edge. A template of the street is one of these, copied into a doorway.
/// </summary>
/// <param name="Name">The folder of its pictures under LightGun.</param>
/// <param name="Body">The part of the picture that a shot can hit, as shares of its width and height from the left and
/// the bottom. A couple has two, one for each of them.</param>
/// <param name="FirstPose">What it shows before it does anything: a bandit behind a door is aiming already.</param>
public sealed record WCCharacterLook(string Name, bool IsCivilian, string FirstPose, params Rect[] Body)
{
    public const float Width = 320;
    public const float Height = 440;

    /// <summary>One person's body, whether he stands, aims or puts up his hands.</summary>
    public static readonly Rect Standing = new(0.22f, 0.02f, 0.44f, 0.9f);

    public bool IsCouple => Body.Length > 1;

    public float PictureWidth => IsCouple ? Width * 1.5f : Width;

    public string Picture(string pose) => $"LightGun/{Name}/{pose}";
}
