return Skarnel.Desktop.Launcher.Run(args, Console.Out, Console.Error);
