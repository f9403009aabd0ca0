/*
 * Passes the program's words on and exits with the code returned.
 */
using Pindora.Playtest;

return PlaytestCommandLine.Run(args);
