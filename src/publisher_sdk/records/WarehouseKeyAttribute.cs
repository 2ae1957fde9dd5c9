namespace Vexlar;

/// <summary>Marks a field that the warehouse keys its table on. It is told so by a prefix to the field's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
abstract class WarehouseKeyAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}

sealed class SortKeyAttribute() : WarehouseKeyAttribute("$");

sealed class DistKeyAttribute() : WarehouseKeyAttribute("$$");
