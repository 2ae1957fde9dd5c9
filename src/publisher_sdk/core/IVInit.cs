namespace Vexlar;

/// <summary>A start-up step. Every class that implements it and has a parameterless constructor is found and run, in the order of definition.</summary>
public interface IVInit
{
    Routine Init();
}
