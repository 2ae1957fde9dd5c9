using System.Runtime.CompilerServices;

// A process holds one running game, so the tests of a project take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

static class TestAssembly
{
    [ModuleInitializer]
    internal static void Prepare()
    {
        Content.Root = Repository.Content;

        // The first call notes the statics' initial values, so it must come before any test.
        Statics.Forget();
    }
}
