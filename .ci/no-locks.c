/* A file system that grants no locks, as a network share without a lock service: every flock, fcntl lock and lockf fails
   with ENOLCK. Loaded with LD_PRELOAD; it answers dlsym too, for a runtime that finds these calls by name. */
#define _GNU_SOURCE
#include <dlfcn.h>
#include <errno.h>
#include <fcntl.h>
#include <stdarg.h>
#include <string.h>
#include <sys/file.h>
#include <unistd.h>

static int refused(void) { errno = ENOLCK; return -1; }

int flock(int fd, int operation) { (void)fd; return (operation & LOCK_UN) ? 0 : refused(); }

static int is_lock(int command) {
  return command == F_SETLK || command == F_SETLKW || command == F_GETLK
#ifdef F_OFD_SETLK
    || command == F_OFD_SETLK || command == F_OFD_SETLKW || command == F_OFD_GETLK
#endif
    ;
}

static int real_fcntl(const char *name, int fd, int command, void *argument) {
  int (*real)(int, int, ...) = (int (*)(int, int, ...))dlvsym(RTLD_NEXT, name, "GLIBC_2.28");
  if (!real)
    real = (int (*)(int, int, ...))dlsym(RTLD_NEXT, "fcntl");
  return real(fd, command, argument);
}

int fcntl(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? refused() : real_fcntl("fcntl64", fd, command, argument);
}

int fcntl64(int fd, int command, ...) {
  va_list list;
  va_start(list, command);
  void *argument = va_arg(list, void *);
  va_end(list);
  return is_lock(command) ? refused() : real_fcntl("fcntl64", fd, command, argument);
}

int lockf(int fd, int command, off_t length) { (void)fd; (void)length; return command == F_ULOCK ? 0 : refused(); }

int lockf64(int fd, int command, off_t length) { return lockf(fd, command, length); }

#include "lock-calls.h"
