namespace Orvex.Workbench;

/// <summary>The lobby dropped the link of a client while its process lived on.</summary>
internal sealed class LinkLostException : Exception;
