// Hands the arguments to the launcher and returns its exit code.
return Ringroad.Launcher.Run(args);
