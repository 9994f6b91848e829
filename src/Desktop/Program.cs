using Solvo.Desktop;

return Launcher.Run();
