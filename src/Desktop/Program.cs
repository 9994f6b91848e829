/*
 * Runs the game; under Wine, Finish ends the process before the return.
 */
using Solvo.Desktop;

var code = Launcher.Run();
Ending.Finish(code);
return code;
