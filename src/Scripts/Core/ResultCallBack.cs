namespace Quorvale.Scripts;

/// <summary>A callback with an answer. Of several combined ones all run, and the last one's answer counts.</summary>
public delegate T ResultCallBack<out T>();
