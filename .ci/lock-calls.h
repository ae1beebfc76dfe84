/* The lock calls of a library loaded before the game's. The file that includes this defines flock, lockf and
   answer_lock, which answers every fcntl that takes or asks about a lock; every other fcntl is the system's. A runtime that
   finds these calls through dlsym gets them too. */
#include <dlfcn.h>
#include <fcntl.h>
#include <stdarg.h>
#include <string.h>
#include <sys/file.h>
#include <unistd.h>

static int answer_lock(int command, void *argument);

static int is_lock(int command) {
  return command == F_SETLK || command == F_SETLKW || command == F_GETLK
#ifdef F_OFD_SETLK
    || command == F_OFD_SETLK || command == F_OFD_SETLKW || command == F_OFD_GETLK
#endif
    ;
}

static int real_fcntl(int fd, int command, void *argument) {
  int (*real)(int, int, ...) = (int (*)(int, int, ...))dlvsym(RTLD_NEXT, "fcntl64", "GLIBC_2.28");
  if (!real)
    real = (int (*)(int, int, ...))dlsym(RTLD_NEXT, "fcntl");
  return real(fd, command, argument);
}

int fcntl(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? answer_lock(command, argument) : real_fcntl(fd, command, argument);
}

int fcntl64(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? answer_lock(command, argument) : real_fcntl(fd, command, argument);
}

int lockf64(int fd, int command, off_t length) { return lockf(fd, command, length); }

static void *answer(const char *name) {
  if (!name)
    return NULL;
  if (!strcmp(name, "flock")) return (void *)flock;
  if (!strcmp(name, "fcntl")) return (void *)fcntl;
  if (!strcmp(name, "fcntl64")) return (void *)fcntl64;
  if (!strcmp(name, "lockf")) return (void *)lockf;
  if (!strcmp(name, "lockf64")) return (void *)lockf64;
  return NULL;
}

void *dlsym(void *handle, const char *name) {
  static void *(*real)(void *, const char *);
  void *ours = answer(name);
  if (ours)
    return ours;
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.34");
  if (!real)
    real = (void *(*)(void *, const char *))dlvsym(RTLD_NEXT, "dlsym", "GLIBC_2.2.5");
  return real(handle, name);
}
