/* A process in a PID namespace of its own that names it as another's: a readlink of /proc/self/ns/pid (or of the thread's,
   or of this process's by number) answers PID_SPACE, as a copy on another machine sees its first namespace. Loaded with
   LD_PRELOAD. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <fcntl.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

static int is_own_space(const char *path) {
  char own[64];
  snprintf(own, sizeof own, "/proc/%d/ns/pid", (int)getpid());
  return path && (!strcmp(path, "/proc/self/ns/pid") || !strcmp(path, "/proc/thread-self/ns/pid") || !strcmp(path, own));
}

static ssize_t answer(char *buffer, size_t size) {
  const char *space = getenv("PID_SPACE");
  size_t length = strlen(space);
  if (length > size)
    length = size;
  memcpy(buffer, space, length);
  return (ssize_t)length;
}

ssize_t readlink(const char *path, char *buffer, size_t size) {
  static ssize_t (*real)(const char *, char *, size_t);
  if (getenv("PID_SPACE") && is_own_space(path))
    return answer(buffer, size);
  if (!real)
    real = (ssize_t (*)(const char *, char *, size_t))dlsym(RTLD_NEXT, "readlink");
  return real(path, buffer, size);
}

ssize_t readlinkat(int folder, const char *path, char *buffer, size_t size) {
  static ssize_t (*real)(int, const char *, char *, size_t);
  if (getenv("PID_SPACE") && (folder == AT_FDCWD || path[0] == '/') && is_own_space(path))
    return answer(buffer, size);
  if (!real)
    real = (ssize_t (*)(int, const char *, char *, size_t))dlsym(RTLD_NEXT, "readlinkat");
  return real(folder, path, buffer, size);
}
