using System.ComponentModel.DataAnnotations;

namespace BlueLedger.Game.Core.Saving;

/// <summary>A stored sum of money, which may be far larger than the other numbers of a save.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DollarsAttribute() : RangeAttribute(-Billion, Billion)
{
    private const int Billion = 1_000_000_000;
}
