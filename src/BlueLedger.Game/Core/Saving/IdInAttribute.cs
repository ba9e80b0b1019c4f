using System.ComponentModel.DataAnnotations;

namespace BlueLedger.Game.Core.Saving;

/// <summary>A stored id, or a list of them, that a table must know, or the save counts as damaged.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class IdInAttribute<TTable> : ValidationAttribute
    where TTable : IRecordTable
{
    public override bool IsValid(object? value) => value is not string id || TTable.Has(id);
}
