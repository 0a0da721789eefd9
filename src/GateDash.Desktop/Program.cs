/*
 * Attaches first, because parsing may already write help or an error.
 */
using GateDash.Desktop;

Terminal.Attach();
return CommandLine.Run(args, App.Run);
