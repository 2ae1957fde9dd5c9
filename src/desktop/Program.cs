// Hands the launcher's exit code to the system; a refused start also gets a message box.
return Skarnel.Desktop.Launcher.Run(args, Console.Out, Console.Error, refused: Skarnel.Desktop.RefusalBox.Show);
