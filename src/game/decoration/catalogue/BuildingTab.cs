namespace Skarnel;

/// <summary>The categories of decor, in the order of their tabs. A tab's label is the value's name.</summary>
public enum BuildingTab
{
    Houseware,
    Decor,
    Device,
    Cookware,
    Plant,
    Others,
}
