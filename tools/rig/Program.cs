using Skarnel.Rig;

// rig SCRIPT [the game's own options]. A script reports on the standard output, a "name number" to the line.
if (args is ["bare"])
    return BareWindow.Run();

Action<Rig> script = args.FirstOrDefault() switch
{
    "save" => Saver.Run,
    "launch" => Measurements.Launch,
    "play" => Measurements.Play,
    "memory" => Measurements.Memory,
    _ => throw new ArgumentException("The scripts are bare, save, launch, play and memory."),
};

return Launcher.Run(args[1..], Console.Out, Console.Error, loop => script(new Rig(loop)));
