using GateDash.Desktop;

using var window = new GameWindow();
