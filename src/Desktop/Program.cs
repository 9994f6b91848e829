using Solvo.Desktop;

try
{
    return Launcher.Run();
}
catch (Exception error) when (error is ContentException or StartupException)
{
    Console.Error.WriteLine($"Solvo cannot start: {error.Message}");
    return 1;
}
