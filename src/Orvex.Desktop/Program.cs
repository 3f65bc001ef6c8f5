using Orvex.Desktop;

return new GameCommand(DesktopGame.Play).Run(args);
