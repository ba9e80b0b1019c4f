namespace BlueLedger.Engine;

/// <summary>The kinds of machine that the game has rules for.</summary>
public enum RuntimePlatform
{
    Linux,
    Windows,
    MacOS,
    WindowsStoreX86,
    WindowsStoreX64,
    WindowsStoreArm,
    Android,
    IPhone,
    PS4,
    XboxOne,
}

/// <summary>The families that platforms fall into.</summary>
public static class RuntimePlatformExtensions
{
    extension(RuntimePlatform platform)
    {
        public bool IsPhone => platform is RuntimePlatform.Android or RuntimePlatform.IPhone;

        public bool IsConsole => platform is RuntimePlatform.PS4 or RuntimePlatform.XboxOne;

        public bool IsDesktop => !platform.IsPhone && !platform.IsConsole;
    }
}
