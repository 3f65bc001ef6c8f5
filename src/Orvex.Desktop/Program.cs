/*
 * Passes the arguments to DesktopGame.Run and exits with its result.
 */
using Orvex.Desktop;

return DesktopGame.Run(args);
