namespace QuillfortGames.Utilities;

/// <summary>Lets anything log without keeping a logger: under its name if it is in the scene, else under its class's.</summary>
public static class Extensions
{
    extension(object source)
    {
        public void Debug(object? message) => LoggerOf(source).Debug(message);
        public void Info(object? message) => LoggerOf(source).Info(message);
        public void Warn(object? message) => LoggerOf(source).Warn(message);
        public void Error(object? message) => LoggerOf(source).Error(message);
        public void Fatal(object? message) => LoggerOf(source).Fatal(message);

        public void Debug(Entity? context, object? message) => LoggerOf(source).Debug(message, context);
        public void Info(Entity? context, object? message) => LoggerOf(source).Info(message, context);
        public void Warn(Entity? context, object? message) => LoggerOf(source).Warn(message, context);
        public void Error(Entity? context, object? message) => LoggerOf(source).Error(message, context);

        public void DebugFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            LoggerOf(source).DebugFormat(context, format, args);
        public void InfoFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            LoggerOf(source).InfoFormat(context, format, args);
        public void WarnFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            LoggerOf(source).WarnFormat(context, format, args);
        public void ErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            LoggerOf(source).ErrorFormat(context, format, args);
    }

    extension(Entity source)
    {
        public void Debug(object? message) => LoggerOf(source).Debug(message, source);
        public void Info(object? message) => LoggerOf(source).Info(message, source);
        public void Warn(object? message) => LoggerOf(source).Warn(message, source);
        public void Error(object? message) => LoggerOf(source).Error(message, source);
        public void Fatal(object? message) => LoggerOf(source).Fatal(message, source);
        public void Fatal(Entity? context, object? message) => LoggerOf(source).Fatal(message, context);

        public void DebugFormat(string format, params ReadOnlySpan<object?> args) => source.DebugFormat(source, format, args);
        public void InfoFormat(string format, params ReadOnlySpan<object?> args) => source.InfoFormat(source, format, args);
        public void WarnFormat(string format, params ReadOnlySpan<object?> args) => source.WarnFormat(source, format, args);
        public void ErrorFormat(string format, params ReadOnlySpan<object?> args) => source.ErrorFormat(source, format, args);
        public void FatalFormat(string format, params ReadOnlySpan<object?> args) => source.FatalFormat(source, format, args);
        public void FatalFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            LoggerOf(source).FatalFormat(context, format, args);
    }

    // Only our own logger knows what to do with a context.
    extension(ILog? log)
    {
        public void Debug(Entity? context, object? message) => (log as Logger)?.Debug(message, context);
        public void Info(Entity? context, object? message) => (log as Logger)?.Info(message, context);
        public void Warn(Entity? context, object? message) => (log as Logger)?.Warn(message, context);
        public void Error(Entity? context, object? message) => (log as Logger)?.Error(message, context);
        public void Fatal(Entity? context, object? message) => (log as Logger)?.Fatal(message, context);

        public void DebugFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            (log as Logger)?.DebugFormat(context, format, args);
        public void InfoFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            (log as Logger)?.InfoFormat(context, format, args);
        public void WarnFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            (log as Logger)?.WarnFormat(context, format, args);
        public void ErrorFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            (log as Logger)?.ErrorFormat(context, format, args);
        public void FatalFormat(Entity? context, string format, params ReadOnlySpan<object?> args) =>
            (log as Logger)?.FatalFormat(context, format, args);
    }

    extension(Exception exception)
    {
        /// <summary>Logs a fatal line and the exception, under the name of the library that threw it.</summary>
        public void Log(object? message) =>
            LogManager.GetLogger(exception.Source ?? exception.GetType().Name).Fatal(message, exception);

        /// <summary>Logs a fatal line and the exception, under the context's name.</summary>
        public void Log(object? message, Entity context) => LoggerOf(context).Fatal(message, exception, context);
    }

    private static Logger LoggerOf(object source) => LogManager.GetLogger(source switch
    {
        SceneObject sceneObject => sceneObject.Name,
        Attachment attachment => attachment.Name,
        _ => source.GetType().Name,
    });
}
