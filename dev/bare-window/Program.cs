using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

// It shares no code with the game, so that nothing added to the game's window can make the yardstick longer.
unsafe
{
    SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
    SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
    var window = SDL_CreateWindow("Bare window", 1280, 720, SDL_WindowFlags.SDL_WINDOW_OPENGL);
    if (window is null || SDL_GL_CreateContext(window) is null)
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    gl.Clear(ClearBufferMask.ColorBufferBit);
    SDL_GL_SwapWindow(window);
    gl.Finish();
    Console.WriteLine("Shown.");
    SDL_Quit();
    return 0;
}
