namespace Game.StartUp.SignIn;

/// <summary>The store a build is made for, a build setting; its member name is the analytics property "스토어".</summary>
public enum StorePlatform
{
    /// <summary>A development build run outside any store (the desktop build).</summary>
    Editor = 0,

    /// <summary>The first store.</summary>
    GoogleStore = 1,

    /// <summary>The second store.</summary>
    OneStore = 2,
}
