using System.Runtime.CompilerServices;

// A process holds one running game, so the tests of a project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

static class TestAssembly
{
    [ModuleInitializer]
    internal static void UseTheCheckoutsContent() => Content.Root = Repository.Content;
}
