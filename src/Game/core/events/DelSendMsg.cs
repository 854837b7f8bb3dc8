namespace Marrowleaf.Game;

/// <summary>A notification without arguments, such as "closed" or "refresh".</summary>
public delegate void DelSendMsg();
